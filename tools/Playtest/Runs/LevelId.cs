/*
 * Turns level names into level values and back. Parse refuses a name unless all its levels are in
 * All, and ToString writes the form that Parse reads, which is how a level travels to a worker
 * process.
 */
using System.Globalization;

namespace Ronno.Playtest;

/// <summary>One of the game's levels: "7" in the main game, "x7" in the Christmas event.</summary>
public readonly record struct LevelId(int Number, bool IsEvent)
{
    public static IEnumerable<LevelId> All => Range(1, GameData.maxLevel, false).Concat(Range(1, LevelCatalog.EventLevels, true));

    /// <summary>Reads "7", "x7", "11-20" or "x1-10".</summary>
    public static IEnumerable<LevelId> Parse(string text)
    {
        bool isEvent = text.StartsWith('x');
        string[] ends = text.TrimStart('x').Split('-');
        // A single level is a range with equal ends: "7" gives first = last = 7. A backward range
        // such as "20-11" comes out empty and is refused.
        return int.TryParse(ends[0], CultureInfo.InvariantCulture, out int first)
            && int.TryParse(ends[^1], CultureInfo.InvariantCulture, out int last)
            && Range(first, last, isEvent).ToList() is { Count: > 0 } levels && !levels.Except(All).Any()
            ? levels
            : throw new UsageException($"\"{text}\" is not a level such as 7, x7 or 11-20");
    }

    public override string ToString() => IsEvent ? $"x{Number}" : $"{Number}";

    private static IEnumerable<LevelId> Range(int first, int last, bool isEvent) =>
        Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(number => new LevelId(number, isEvent));
}
