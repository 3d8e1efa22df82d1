namespace Ronno.Content;

/// <summary>Whether like signs that touch make one big thing: a row of them, a column, or a rectangle.</summary>
[Flags]
public enum Joins { None = 0, Across = 1, Down = 2, Both = Across | Down }

/// <summary>
/// Something that a level file can put on its grid: its name there, how it sits in its cell and how it is built.
/// </summary>
public sealed record Placeable(string Name, Seat Seat, Action<Spot> Place)
{
    /// <summary>The sign that means this thing without being cast. Lower-case letters and digits are left to the casts.</summary>
    public char? Sign { get; init; }

    public Joins Joins { get; init; }

    /// <summary>How many cells around the thing are kept free of scenery.</summary>
    public int Clearance { get; init; }

    /// <summary>A copy of a template, which <paramref name="tune"/> adjusts to the spot's settings before it wakes.</summary>
    public static Placeable Thing(string name, Seat seat, Template template, Action<SceneObject, Spot>? tune = null) =>
        Copy(name, seat, template, tune, level => level.Things);

    /// <summary>Like <see cref="Thing"/>, for a creature whose score counts in the level's tally.</summary>
    public static Placeable Enemy(string name, Seat seat, Template template, Action<SceneObject, Spot>? tune = null) =>
        Copy(name, seat, template, tune, level => level.Enemies);

    /// <summary>
    /// A placeholder that turns into the enemy template <paramref name="type"/> (by default its name) at the start.
    /// </summary>
    public static Placeable Placeholder(string name, Seat seat, string? type = null, string health = "") =>
        new(name, seat, spot =>
            spot.Add(name, spot.Level.Placeholders).Add(new MapObject { mapObjType = type ?? name, mapObjHealth = health }));

    private static Placeable Copy(
        string name, Seat seat, Template template, Action<SceneObject, Spot>? tune, Func<LevelParts, SceneObject> container) =>
        new(name, seat, spot =>
        {
            var made = template.Spawn(spot.Position, container(spot.Level));
            tune?.Invoke(made, spot);
        });
}
