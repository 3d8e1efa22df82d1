/*
 * Turns level text into a LevelFile, line by line. Read splits each line into words and ReadLine
 * picks the meaning from their pattern, filling the file or the section now open. Order matters:
 * rows and casts belong to the section begun last. A mistake throws an error that carries the path
 * and line number, so reading stops at the first one. Names of sections and things are stored as
 * written, without checking that they exist.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ronno.Content;

/// <summary>Reads the text of a level or of a section library. The format is described in assets/levels/README.md.</summary>
public sealed partial class LevelReader
{
    private static readonly Dictionary<string, MapLevel.TypeMap> Kinds = new()
    {
        ["spring"] = MapLevel.TypeMap.MAP_SPRING,
        ["desert"] = MapLevel.TypeMap.MAP_DESERT,
        ["winter"] = MapLevel.TypeMap.MAP_WINTER,
        ["dungeon"] = MapLevel.TypeMap.MAP_DUNGOEN,
        ["ghost"] = MapLevel.TypeMap.MAP_GHOST_CASTLE,
        ["wedding"] = MapLevel.TypeMap.MAP_WEDDING_CASTLE,
        ["noel"] = MapLevel.TypeMap.MAP_WINTER_NOEL,
        ["boss"] = MapLevel.TypeMap.BOSS_MAP,
    };

    private static readonly Dictionary<string, MapLevel.TypeMapHidden> HiddenKinds = new()
    {
        ["room"] = MapLevel.TypeMapHidden.HIDDEN_MAP,
        ["cave"] = MapLevel.TypeMapHidden.UNDER_HIDDEN_MAP,
        ["water"] = MapLevel.TypeMapHidden.UNDER_WATER_MAP,
        ["sky"] = MapLevel.TypeMapHidden.SKY_MAP,
    };

    private readonly LevelFile file;
    /// <summary>
    /// The section begun last, or null before the first. While it is null, casts go to the whole
    /// file.
    /// </summary>
    private Section? section;
    /// <summary>
    /// The line being read; everything stored keeps a copy, so later errors can still point at it.
    /// </summary>
    private SourceLine here;

    private LevelReader(string path) => file = new LevelFile(path);

    public static LevelFile Read(string path, string text)
    {
        var reader = new LevelReader(path);
        int number = 0;
        foreach (string line in text.Split('\n'))
        {
            reader.here = new SourceLine(path, ++number);
            // A comment starts at a word that begins with //, so slashes inside a word are kept.
            // The carriage return of a Windows line ending counts as white space and drops out.
            reader.ReadLine([.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => !word.StartsWith("//"))]);
        }

        // Can only be checked at the end, since rows follow their section's heading. An empty
        // section would also make Section.Width throw, as it takes a maximum over the rows.
        if (reader.file.Sections.Find(section => section.Rows.Count == 0) is { } empty)
        {
            throw empty.Source.Error($"section '{empty.Name}' has no rows");
        }

        return reader.file;
    }

    /// <summary>
    /// Cases are tried by shape. One word alone is a row, whatever it says, which is why keywords
    /// need something after them. Repeated use, run and hidden lines add up, while idea, kind,
    /// theme and mission replace the earlier value.
    /// </summary>
    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case [var row]:
                AddRow(row);
                break;
            case [[var sign], "=", var name, .. var settings]:
                Cast(section?.Cast ?? file.Cast, sign, new Role(name, [.. settings.Select(ReadSetting)], here));
                break;
            case ["section", var name]:
                StartSection(name);
                break;
            case ["idea", .. var idea]:
                file.Idea = string.Join(' ', idea);
                break;
            case ["kind", var kind]:
                file.Kind = Choose(Kinds, kind);
                break;
            case ["theme", var theme]:
                file.Theme = Theme.Named(theme) ?? throw here.Error($"there is no theme '{theme}'");
                break;
            case ["mission", .. var targets]:
                file.Mission = targets is [var first, var second]
                    ? [ReadTarget(first), ReadTarget(second)]
                    : throw here.Error("a mission has two targets");
                break;
            case ["use", .. var libraries]:
                file.Libraries.AddRange(libraries.Select(library => (library, here)));
                break;
            case ["run", .. var uses]:
                file.Run.AddRange(uses.Select(ReadUse));
                break;
            // The discard demands at least one section after the kind; without it the line falls
            // through to the error below.
            case ["hidden", var kind, _, ..]:
                file.HiddenKind = Choose(HiddenKinds, kind);
                file.HiddenRun.AddRange(words[2..].Select(ReadUse));
                break;
            default:
                throw here.Error($"cannot read '{string.Join(' ', words)}' (a row of a grid has no spaces)");
        }
    }

    private void StartSection(string name)
    {
        if (file.Sections.Exists(other => other.Name == name))
        {
            throw here.Error($"there is already a section '{name}'");
        }

        section = new Section(name, here);
        file.Sections.Add(section);
    }

    /// <summary>
    /// Rows written before any heading open a section called "main", so a simple level needs no
    /// heading.
    /// </summary>
    private void AddRow(string signs)
    {
        if (section is null)
        {
            StartSection("main");
        }

        if (section!.Rows.Count == Grid.Rows)
        {
            throw here.Error($"section '{section.Name}' has more than {Grid.Rows} rows");
        }

        section.Rows.Add((signs, here));
    }

    /// <summary>
    /// Signs must be unique within one dictionary only, so a section or a single use may cast a
    /// sign that the file casts too.
    /// </summary>
    private void Cast(Dictionary<char, Role> cast, char sign, Role role)
    {
        if (Signs.IsTerrain(sign))
        {
            throw here.Error($"'{sign}' is terrain and cannot be cast");
        }

        if (!cast.TryAdd(sign, role))
        {
            throw here.Error($"'{sign}' is cast twice");
        }
    }

    /// <summary>
    /// Splits at the first equals sign only: text="a=b" gives the key text and the value a=b,
    /// without the quotes. A bare key gets an empty value.
    /// </summary>
    private Setting ReadSetting(string word)
    {
        string[] parts = word.Split('=', 2);
        return new Setting(parts[0], parts.Length == 2 ? parts[1].Trim('"') : "", here);
    }

    private MissionTarget ReadTarget(string word)
    {
        string[] parts = word.Split('=', 2);
        return new MissionTarget(parts[0], parts.Length == 2 ? Number(parts[1]) : null, here);
    }

    /// <summary>
    /// For name(a=x,b=y) the groups capture the signs a, b and the things x, y, which are then
    /// paired in order. Roles cast this way have no settings.
    /// </summary>
    private SectionUse ReadUse(string word)
    {
        var match = Use().Match(word);
        if (!match.Success)
        {
            throw here.Error($"cannot read '{word}': expected a name, or name(a=thing,b=thing)");
        }

        var use = new SectionUse(match.Groups["section"].Value, [], here);
        foreach (var (sign, name) in match.Groups["sign"].Captures.Zip(match.Groups["thing"].Captures))
        {
            Cast(use.Cast, sign.Value[0], new Role(name.Value, [], here));
        }

        return use;
    }

    /// <summary>
    /// Takes plain digits only: a sign, a space or a number too large for an int is refused.
    /// </summary>
    private int Number(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw here.Error($"'{word}' is not a whole number");

    /// <summary>
    /// Matching respects case, and the error lists the words that would be accepted.
    /// </summary>
    private T Choose<T>(Dictionary<string, T> choices, string word) => choices.TryGetValue(word, out var choice)
        ? choice
        : throw here.Error($"'{word}' is not one of {string.Join(", ", choices.Keys)}");

    /// <summary>
    /// A quoted stretch counts as part of its word, spaces included, so key="two words" stays
    /// whole.
    /// </summary>
    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();

    /// <summary>
    /// Each repetition captures one sign and one thing, so the two lists have equal length. The
    /// sign is a single character, and a thing's name cannot hold commas or brackets.
    /// </summary>
    [GeneratedRegex(@"^(?<section>[\w-]+)(?:\((?:(?<sign>.)=(?<thing>[^,()]+),?)+\))?$")]
    private static partial Regex Use();
}
