/*
 * Gathers the entries of all families into one list, then indexes it by name and by sign for
 * whoever reads a level file. The list is built once, when the class is first used, and both
 * lookups answer null for something unknown.
 */
namespace Ronno.Content;

/// <summary>The table of everything that a level file can place. Each family keeps its entries beside its templates.</summary>
[KeptAcrossBoots]
public static class Placeables
{
    /// <summary>
    /// Must stay above the two dictionaries: static initializers run in textual order, and both
    /// read All.
    /// </summary>
    public static IReadOnlyList<Placeable> All { get; } =
    [
        .. BlockTemplates.Placeables,
        .. ItemTemplates.Placeables,
        .. Landmarks.Placeables,
        .. FortuneTeller.Placeables,
        .. PlatformTemplates.Placeables,
        .. UnstableTemplates.Placeables,
        .. HiddenAreaTemplates.Placeables,
        .. TimedTrapTemplates.Placeables,
        .. MovingTrapTemplates.Placeables,
        .. CannonTemplates.Placeables,
        .. Rhinos.Placeables,
        DeepFireTemplate.Placeable,
        VampireTemplate.Placeable,
        CakeTemplate.Placeable,
        BrideTemplate.Placeable,
        .. Walkers.Placeables,
        .. Shells.Placeables,
        .. Brawlers.Placeables,
        .. Pursuers.Placeables,
        .. Plants.Placeables,
        .. Drifters.Placeables,
        .. OlderBosses.Placeables,
        .. GiantSnailTemplate.Placeables,
        .. Fliers.Placeables,
        ScorpionTemplate.Placeable,
        SpiderQueenTemplate.Placeable,
        YetiTemplate.Placeable,
        GolemTemplate.Placeable,
        SnowKingTemplate.Placeable,
        .. Throwers.Placeables,
        .. Haunts.Placeables,
        EnemyHole.Placeable,
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two things with one name make the whole class fail
    /// to initialize.
    /// </summary>
    private static readonly Dictionary<string, Placeable> ByName = All.ToDictionary(thing => thing.Name);

    /// <summary>
    /// Signs must be unique too. Things without a sign are left out and can be found only by name.
    /// </summary>
    private static readonly Dictionary<char, Placeable> BySign =
        All.Where(thing => thing.Sign is not null).ToDictionary(thing => thing.Sign!.Value);

    public static Placeable? Named(string name) => ByName.GetValueOrDefault(name);

    public static Placeable? WithSign(char sign) => BySign.GetValueOrDefault(sign);
}
