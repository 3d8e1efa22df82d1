/*
 * Finds the section that a use names for one level. The level's own sections win over library ones
 * of the same name, while two matches among the libraries are an error rather than a matter of
 * order. Library files are parsed on first need and shared between levels through a static table.
 */
namespace Ronno.Content;

/// <summary>
/// The sections that one level can lay out: its own, then those of the libraries it uses and of the common one.
/// </summary>
public sealed class SectionLibrary(LevelFile level)
{
    private const string Common = "common";

    [KeptAcrossBoots]
    private static readonly Dictionary<string, LevelFile> Known = [];

    /// <summary>
    /// Distinct drops a library named twice, which works because Load hands back the same cached
    /// object; otherwise its sections would clash with themselves. Loading here makes a missing
    /// library fail at construction, even if no section of it is used.
    /// </summary>
    private readonly List<LevelFile> libraries =
        [.. level.Libraries.Select(used => Load(used.Name, used.Source)).Append(Load(Common, level.Source)).Distinct()];

    public Section Find(SectionUse use)
    {
        if (level.Sections.Find(section => section.Name == use.Name) is { } own)
        {
            return own;
        }

        return libraries.SelectMany(library => library.Sections).Where(section => section.Name == use.Name).ToList() switch
        {
            [var only] => only,
            [] => throw use.Source.Error($"there is no section '{use.Name}'"),
            [var one, var other, ..] =>
                throw use.Source.Error($"'{use.Name}' is in both {one.Source.File} and {other.Source.File}"),
        };
    }

    /// <summary>
    /// The source line serves only to place the error when the file is missing. The table is filled
    /// after a successful read, so a failed one leaves no entry.
    /// </summary>
    private static LevelFile Load(string name, SourceLine wantedAt)
    {
        string path = $"levels/sections/{name}.sections";
        if (!Known.TryGetValue(path, out var library))
        {
            string text = Assets.Exists(path) ? Assets.ReadText(path) : throw wantedAt.Error($"there is no library {path}");
            Known[path] = library = LevelReader.Read(path, text);
        }

        return library;
    }
}
