/*
 * Measures how far levels reuse each other's sections. The constructor reduces each section that
 * counts to a normalised drawing, and these strings are the identity that all comparisons use.
 * Uses groups them by level, Pairs compares every two levels, and Faults and Figures report on
 * both. Faults also looks for placeable things that appear in fewer than two levels.
 */
using System.Text.RegularExpressions;

namespace Ronno.Playtest;

/// <summary>How much the levels repeat each other, and whether everything that can be placed gets its turn.</summary>
public sealed partial class Variety
{
    private const int MostLevelsPerSection = 10;

    /// <summary>Anything narrower is a joint between sections rather than a piece of level.</summary>
    private const int NarrowestSection = 10;

    private readonly List<(LevelId Level, LevelPlan Plan, List<string> Sections)> levels = [];
    /// <summary>
    /// Maps a drawing to the name of the first section found with it, for messages. Its count is
    /// the number of different sections.
    /// </summary>
    private readonly Dictionary<string, string> nameOf = [];

    public Variety()
    {
        foreach (var level in LevelId.All.Where(level => Assets.Exists(LevelCatalog.FileOf(level.Number, level.IsEvent))))
        {
            var plan = LevelCatalog.Plan(level.Number, level.IsEvent);
            var sections = plan.Areas.SelectMany(area => area.Sections).Select(used => used.Section).Where(Counts);
            // The drawings are collected at once because Drawing fills nameOf, which Figures and
            // Faults rely on.
            levels.Add((level, plan, [.. sections.Select(Drawing)]));
        }
    }

    public string Figures =>
        $"{levels.Count} levels lay out {levels.Sum(level => level.Sections.Count)} sections, {nameOf.Count} of them different; " +
        $"the most used is in {Uses.Max(use => use.Count())} levels, and two levels share at most {Pairs.Max(pair => pair.Share):P0}";

    /// <summary>
    /// Neighbouring levels of the same kind may share nothing, so 4 and 5 are reported for a single
    /// common section. Other pairs may share up to half of the smaller level: with 6 and 8
    /// sections, 3 in common pass and 4 do not.
    /// </summary>
    public IEnumerable<string> Faults =>
    [
        .. from level in levels
           from repeated in level.Sections.CountBy(section => section)
           where repeated.Value > 1
           select $"level {level.Level} has {nameOf[repeated.Key]} twice",
        .. from use in Uses
           where use.Count() > MostLevelsPerSection
           select $"{nameOf[use.Key]} is in {use.Count()} levels",
        .. from pair in Pairs
           where pair.Share > (pair.A.IsEvent == pair.B.IsEvent && pair.B.Number == pair.A.Number + 1 ? 0 : 0.5)
           select $"levels {pair.A} and {pair.B} share {string.Join(", ", pair.Shared.Select(section => nameOf[section]))}",
        .. from thing in Placeables.All
           let homes = levels.FindAll(level => level.Plan.Areas.Any(area => area.Find(thing) is not null))
           where homes.Count < 2 && !IsOneOfAKind(thing)
           select $"{thing.Name} is in {homes.Count} levels",
    ];

    /// <summary>
    /// Distinct makes each group's size a number of levels, even where one level repeats a section.
    /// </summary>
    private IEnumerable<IGrouping<string, string>> Uses => levels.SelectMany(level => level.Sections.Distinct()).GroupBy(section => section);

    /// <summary>
    /// Skipping past a's index gives each pair once, in list order, which the neighbour test in
    /// Faults relies on. Math.Max keeps a level without counted sections from causing a division by
    /// zero.
    /// </summary>
    private IEnumerable<(LevelId A, LevelId B, List<string> Shared, double Share)> Pairs =>
        from a in levels.Index()
        from b in levels.Skip(a.Index + 1)
        let shared = a.Item.Sections.Intersect(b.Sections).ToList()
        select (a.Item.Level, b.Level, shared, (double)shared.Count / Math.Max(1, Math.Min(a.Item.Sections.Count, b.Sections.Count)));

    /// <summary>A boss has one level at most: there are more kinds of the older boss than event levels to end with one.</summary>
    private bool IsOneOfAKind(Placeable thing) => OlderBosses.Placeables.Any(boss => boss.Name == thing.Name)
        || levels.Exists(level => level.Plan.IsBossLevel && level.Plan.Main.Placements.Exists(
            placed => placed.Thing == thing && placed.Column >= level.Plan.Goal.Column));

    private static bool Counts(Section section) =>
        section.Width >= NarrowestSection && !section.Name.StartsWith("start") && !section.Rows.Exists(row => row.Signs.Contains('F'));

    /// <summary>A section is known by its drawing, whatever its name, its cast and its coins.</summary>
    private string Drawing(Section section)
    {
        // Loot must go first, because its "o" would otherwise match CastSign and become an "x".
        // The rows "....", "..o." and "#a3." turn into "", "" and "#xx", and trimming the leading
        // slashes leaves "#xx", so empty rows on top make no difference.
        var rows = section.Rows.Select(row => CastSign().Replace(Loot().Replace(row.Signs, "."), "x").TrimEnd('.'));
        string drawing = string.Join('/', rows).TrimStart('/');
        // TryAdd keeps the first name when a later section has the same drawing.
        nameOf.TryAdd(drawing, section.Name);
        return drawing;
    }

    [GeneratedRegex(@"[o$*RK]")]
    private static partial Regex Loot();

    [GeneratedRegex("[a-z0-9]")]
    private static partial Regex CastSign();
}
