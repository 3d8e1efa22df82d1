namespace Ronno.Engine;

/// <summary>The text files that ship beside the executable, named by paths such as "rigs/frog.rig".</summary>
public static class Assets
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path) => Read(path, File.ReadAllText);

    public static byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(Root, path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, e is FileNotFoundException or DirectoryNotFoundException ? "not found" : e.Message);
        }
    }

    /// <summary>The paths of all files below a folder that match a pattern, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) => Directory
        .EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);
}
