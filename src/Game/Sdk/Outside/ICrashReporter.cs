namespace Ronno.Game;

/// <summary>The crash reporter, which only needs to know whose game crashed.</summary>
public interface ICrashReporter
{
    void SetUserId(string id);
}
