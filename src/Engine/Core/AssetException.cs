namespace Ronno.Engine;

/// <summary>An asset is missing or malformed. The message is one line that names the file and, when known, the line.</summary>
public sealed class AssetException(string file, int line, string reason)
    : Exception(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}")
{
    public AssetException(string file, string reason) : this(file, 0, reason) { }
}
