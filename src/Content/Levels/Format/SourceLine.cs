namespace Ronno.Content;

/// <summary>Where in a level file something was written, so that a mistake can be pointed at.</summary>
public readonly record struct SourceLine(string File, int Number)
{
    public AssetException Error(string reason) => new(File, Number, reason);
}
