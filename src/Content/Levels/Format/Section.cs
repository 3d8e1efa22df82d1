namespace Ronno.Content;

/// <summary>
/// A named stretch of level: rows of signs that end at the bottom of the screen, and the signs it casts itself.
/// </summary>
public sealed class Section(string name, SourceLine source)
{
    public string Name => name;
    public SourceLine Source => source;
    public List<(string Signs, SourceLine Source)> Rows { get; } = [];
    public Dictionary<char, Role> Cast { get; } = [];

    public int Width => Rows.Max(row => row.Signs.Length);

    /// <summary>The sign in a cell; rows count from the first one written, and what is not written is empty.</summary>
    public char At(int column, int row) => row >= 0 && column < Rows[row].Signs.Length ? Rows[row].Signs[column] : Signs.Empty;

    public static Section Flat(int width, SourceLine source)
    {
        var ground = (new string(Signs.Ground, width), source);
        return new Section("", source) { Rows = { ground, ground } };
    }
}

/// <summary>A section as a level lays it out, with the signs that are cast differently for this one appearance.</summary>
public sealed record SectionUse(string Name, Dictionary<char, Role> Cast, SourceLine Source);
