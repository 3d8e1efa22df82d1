namespace Ronno.Content;

/// <summary>What a sign of a grid stands for: a placeable thing or another sign, and the settings written after it.</summary>
public sealed record Role(string Name, IReadOnlyList<Setting> Settings, SourceLine Source)
{
    /// <summary>The name that leaves a sign's cells empty.</summary>
    public const string Nothing = "none";

    public bool IsAlias => Name.Length == 1;
}

/// <summary>
/// One "key=value" of a role; a bare key is a switch. A setting is a wish when it was written for a sign without knowing
/// what would be cast for it: a thing that has no such setting ignores it.
/// </summary>
public sealed record Setting(string Key, string Value, SourceLine Source, bool IsWish = false);
