/*
 * Describes the six pages of the world map and the stops along each one's road. Worlds 1, 3 and 5
 * share one array of stops, and worlds 2 and 4 another, so moving a stop moves it on all the pages
 * that use that road.
 */
namespace Ronno.Content;

/// <summary>A page of the world map. Its stops lie on the road that its art shows.</summary>
public sealed record World(int Number, string Name, (int X, int Y)[] Stops)
{
    private static readonly (int X, int Y)[] OverTheTop =
    [
        (-490, -165), (-375, -190), (-258, -172), (-145, -135), (-195, -30),
        (-315, -28), (-435, 0), (-430, 120), (-300, 140), (-150, 105),
        (115, 130), (235, 150), (355, 135), (462, 80), (365, 2),
        (245, 8), (128, -45), (150, -165), (270, -185), (400, -178),
    ];

    private static readonly (int X, int Y)[] ThroughTheValley =
    [
        (-490, 125), (-375, 148), (-255, 135), (-140, 95), (-205, -5),
        (-325, -5), (-440, -50), (-410, -170), (-285, -185), (-145, -178),
        (115, -170), (235, -188), (355, -170), (462, -115), (368, -35),
        (248, -42), (128, 10), (145, 125), (265, 140), (400, 105),
    ];

    private static readonly (int X, int Y)[] LastRoad =
    [
        (-480, -140), (-350, -180), (-230, -115), (-290, 10), (-170, 100),
        (130, 90), (150, -60), (270, -165), (410, -120), (400, 55),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so the three roads must stand above this list,
    /// or it would hold null for them.
    /// </summary>
    public static IReadOnlyList<World> All { get; } =
    [
        new(1, "MEADOW & DUNES", OverTheTop),
        new(2, "FROST & BLOSSOM", ThroughTheValley),
        new(3, "EMBERS & SAND", OverTheTop),
        new(4, "CAVES & GHOSTS", ThroughTheValley),
        new(5, "SNOW & CONFETTI", OverTheTop),
        new(6, "MIDNIGHT KEEP", LastRoad),
    ];

    /// <summary>
    /// World 1 starts at level 1, and each later world starts perWorld levels after the one before.
    /// </summary>
    public int FirstLevel => (Number - 1) * GameData.perWorld + 1;

    public Sprite Art => $"map/world-{Number}";
}
