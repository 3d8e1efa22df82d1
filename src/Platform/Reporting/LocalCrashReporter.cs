namespace Ronno.Platform;

/// <summary>A crash reporter that writes to the journal.</summary>
public sealed class LocalCrashReporter(EventJournal journal) : ICrashReporter
{
    public void SetUserId(string id) => journal.Write("crashes", "user", id);
}
