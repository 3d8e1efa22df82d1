namespace Ronno.Platform;

/// <summary>Reads the optional files that a player or a publisher may put in the data folder.</summary>
internal static class DataFile
{
    private const int MostBytes = 1 << 20;

    /// <summary>The file's text. Null when there is none, and also, after a log line, when it cannot be read.</summary>
    public static string? Read(string? folder, string name)
    {
        if (folder is null || new FileInfo(Path.Combine(folder, name)) is not { Exists: true } file)
        {
            return null;
        }
        try
        {
            return file.Length <= MostBytes ? File.ReadAllText(file.FullName) : throw new IOException("it is larger than 1 MB");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Ignoring {name}: {e.Message}");
            return null;
        }
    }
}
