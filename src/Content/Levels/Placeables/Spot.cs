using System.Globalization;

namespace Ronno.Content;

/// <summary>The place where one thing is being built, and the settings that the level file gives it.</summary>
public sealed class Spot(Placement placement, Area area, LevelParts level)
{
    private readonly HashSet<string> asked = [];

    public LevelParts Level => level;
    public Theme Theme => area.Theme;

    /// <summary>The world rectangle of the thing's cells.</summary>
    public Rect Bounds => placement.Bounds;

    public int Columns => placement.Columns;
    public int Rows => placement.Rows;

    /// <summary>Where the thing's pivot goes.</summary>
    public Vector2 Position => placement.Thing.Seat.In(Bounds);

    /// <summary>A new, empty object at the spot.</summary>
    public SceneObject Add(string name, SceneObject? container = null) =>
        (container ?? level.Things).AddChild(name, Position.X, Position.Y);

    public AssetException Error(string reason) => placement.Source.Error($"{placement.Thing.Name}: {reason}");

    /// <summary>Whether the bare key is written.</summary>
    public bool Switch(string key) => Find(key) is not null;

    public string Text(string key) => Need(key).Value;

    public float Number(string key, float fallback) => Find(key) is { } setting ? Parse(setting, setting.Value) : fallback;

    public int Whole(string key, int fallback) => (int)Number(key, fallback);

    /// <summary>A length in world units. Like its fallback, it is written in tiles.</summary>
    public float Length(string key, float fallbackTiles) => Number(key, fallbackTiles) * Grid.Tile;

    /// <summary>A member of an enumeration, written in any case.</summary>
    public T Choice<T>(string key, T fallback) where T : struct, Enum
    {
        if (Find(key) is not { } setting)
        {
            return fallback;
        }

        return Enum.TryParse(setting.Value, ignoreCase: true, out T choice) && Enum.IsDefined(choice)
            ? choice
            : throw setting.Source.Error($"{key} is one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");
    }

    /// <summary>A world point, written as "right,up" in tiles from the spot.</summary>
    public Vector2 Point(string key, float right, float up) =>
        Find(key) is { } setting ? ParsePoint(setting, setting.Value) : Position + new Vector2(right, up) * Grid.Tile;

    /// <summary>World points, written as "right,up;right,up" in tiles from the spot. The spot itself is not among them.</summary>
    public Vector2[] Path(string key, string? fallback = null)
    {
        var setting = fallback is null ? Need(key) : Find(key) ?? new Setting(key, fallback, placement.Source);
        return [.. setting.Value.Split(';').Select(point => ParsePoint(setting, point))];
    }

    /// <summary>Builds the thing, and objects to settings that it never asked for: they are most likely misspelt.</summary>
    public void Build()
    {
        placement.Thing.Place(this);
        if (placement.Settings.FirstOrDefault(setting => !setting.IsWish && !asked.Contains(setting.Key)) is { } unknown)
        {
            string known = asked.Count == 0 ? "none" : string.Join(", ", asked.Order());
            throw unknown.Source.Error($"{placement.Thing.Name} has no setting '{unknown.Key}' (it has {known})");
        }
    }

    private Setting? Find(string key)
    {
        asked.Add(key);
        return placement.Settings.FirstOrDefault(setting => setting.Key == key);
    }

    private Setting Need(string key) => Find(key) ?? throw Error($"needs the setting '{key}'");

    private Vector2 ParsePoint(Setting setting, string text) => text.Split(',') is [var right, var up]
        ? Position + new Vector2(Parse(setting, right), Parse(setting, up)) * Grid.Tile
        : throw setting.Source.Error($"{setting.Key}: '{text}' is not a point such as 4,-1");

    private static float Parse(Setting setting, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw setting.Source.Error($"{setting.Key}: '{text}' is not a number");
}
