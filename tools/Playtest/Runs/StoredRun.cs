using System.Globalization;
using System.Text.RegularExpressions;

namespace Ronno.Playtest;

/// <summary>
/// A run through a level as the controls held in each frame. On disk it is text such as "R40 RJ19 -6": the letters of the
/// controls, or a dash for none, and for how many frames.
/// </summary>
public static partial class StoredRun
{
    private const string Letters = "LRDJ";
    private const int StretchesPerLine = 24;

    /// <summary>The folder of the stored runs in the source tree.</summary>
    public static string Folder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Ronno.slnx")))
            {
                folder = folder.Parent;
            }
            return Path.Combine(folder?.FullName ?? ".", "tests", "runs");
        }
    }

    public static bool Exists(LevelId level) => File.Exists(PathOf(level));

    public static List<Pad> Load(LevelId level) => Exists(level)
        ? Parse(File.ReadAllText(PathOf(level)))
        : throw new PlayException("no run is stored");

    public static void Save(LevelId level, IEnumerable<Pad> frames)
    {
        var stretches = new List<(Pad Pad, int Frames)>();
        foreach (var pad in frames)
        {
            if (stretches.Count > 0 && stretches[^1].Pad == pad)
            {
                stretches[^1] = (pad, stretches[^1].Frames + 1);
            }
            else
            {
                stretches.Add((pad, 1));
            }
        }
        Directory.CreateDirectory(Folder);
        File.WriteAllLines(PathOf(level), stretches
            .Select(stretch => $"{LettersOf(stretch.Pad)}{stretch.Frames}")
            .Chunk(StretchesPerLine)
            .Select(line => string.Join(' ', line)));
    }

    public static List<Pad> Parse(string text) => [.. Stretch().Matches(text).SelectMany(stretch => Enumerable.Repeat(
        (Pad)stretch.Groups[1].Value.Trim('-').Sum(letter => 1 << Letters.IndexOf(letter)),
        int.Parse(stretch.Groups[2].Value, CultureInfo.InvariantCulture)))];

    private static string PathOf(LevelId level) => Path.Combine(Folder, $"{(level.IsEvent ? "event" : "level")}-{level.Number:000}.run");

    private static string LettersOf(Pad pad) =>
        pad == Pad.None ? "-" : string.Concat(Letters.Where((_, bit) => ((int)pad >> bit & 1) != 0));

    [GeneratedRegex(@"([LRDJ]+|-)(\d+)")]
    private static partial Regex Stretch();
}
