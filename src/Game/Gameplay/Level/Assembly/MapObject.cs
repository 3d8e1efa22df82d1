namespace Ronno.Game;

/// <summary>A placeholder's texts, which its container turns into an enemy or into a brick's settings.</summary>
public sealed class MapObject : Component
{
    /// <summary>An enemy's template name, or the index of a brick's look.</summary>
    public required string mapObjType { get; init; }

    /// <summary>Empty, or an enemy's variant number, or the name of what a brick holds.</summary>
    public string mapObjHealth { get; init; } = "";
}
