/*
 * Builds a RigSheet from the text of a rig file in one pass over its lines, followed by a round of
 * delayed work. Read hands each line that is not empty to ReadLine, which picks a reader by the
 * first word. Parts, pivots and pictures go into the sheet at once, while parents and rules name
 * things that may come later and so wait in links. An error throws, so a caller never gets a
 * half-read sheet.
 */
namespace Ronno.Engine;

/// <summary>Reads the rig format that assets/rigs/README.md describes.</summary>
internal sealed partial class RigReader
{
    private readonly RigSheet sheet;

    /// <summary>Work that waits for the end of the file, because a name may be used before it is declared.</summary>
    private readonly List<Action> links = [];

    private RigReader(string file) => sheet = new RigSheet(file);

    public static RigSheet Read(string file, string text)
    {
        var reader = new RigReader(file);
        int number = 0;
        foreach (string content in text.Split('\n'))
        {
            var line = new RigLine(file, ++number, content);
            if (!line.Ended)
            {
                reader.ReadLine(line);
            }
        }
        // Runs in the order of queueing, so rules keep their order in the file.
        reader.links.ForEach(link => link());
        return reader.sheet;
    }

    private void ReadLine(RigLine line)
    {
        string first = line.Word("a statement");
        switch (first)
        {
            case "art":
                sheet.Art = line.Word("a picture");
                break;
            case "fade":
                sheet.CrossFade = line.Number();
                break;
            // Only 'root at' is matched here; 'root -> walk' goes on to the rule case below, with
            // root as a clip name.
            case "root" when line.Take("at"):
                ReadPivot(line, sheet.Parts[0]);
                ReadPartOptions(line, sheet.Parts[0]);
                break;
            case "part" or "point":
                ReadPart(line, drawn: first == "part");
                break;
            case "clip":
                ReadClip(line);
                break;
            case var _ when line.Take("->"):
                ReadRule(line, from: first);
                break;
            default:
                ReadClipLine(line, first);
                break;
        }
        // A statement must use up its line, so 'fade 0.1 0.2' fails here.
        if (!line.Ended)
        {
            throw line.Unexpected();
        }
    }

    private void ReadPart(RigLine line, bool drawn)
    {
        var part = new RigPart(line.Word("a name"));
        // The sheet starts with its root part, so the name 'root' is already taken.
        if (sheet.FindPart(part.Name) >= 0)
        {
            throw line.Error($"there is already a part '{part.Name}'");
        }
        sheet.Parts.Add(part);
        ReadPartOptions(line, part);
        if (drawn)
        {
            // Without 'art' the part's own name picks the group: part 'arm' in picture 'cat' gives
            // 'cat#arm'.
            string art = line.Take("art") ? line.Word("a picture") : '#' + part.Name;
            if (sheet.Art == "" && art.StartsWith('#'))
            {
                throw line.Error("the 'art' line must come before the parts");
            }
            // Options may stand on both sides of the picture, but all must be read before Picture,
            // which may take the pivot as origin.
            ReadPartOptions(line, part);
            part.Picture = sheet.Picture(art, part);
        }
    }

    private void ReadPartOptions(RigLine line, RigPart part)
    {
        while (true)
        {
            if (line.Take("on"))
            {
                string parent = line.Word("a parent");
                links.Add(() => Hang(part, PartNamed(parent, line), line));
            }
            else if (line.Take("at"))
            {
                ReadPivot(line, part);
            }
            else if (line.Take("hidden"))
            {
                part.Rest = part.Rest with { Shown = false };
            }
            else if (TakeChannel(line) is { } channel)
            {
                part.Rest = part.Rest.With(channel, line.Number());
            }
            else
            {
                // The first word that is no option stays unread for the caller.
                return;
            }
        }
    }

    private static void ReadPivot(RigLine line, RigPart part) =>
        part.Pivot = Pose.ToWorld(new Vector2(line.Number(), line.Number()));

    private void Hang(RigPart part, int parent, RigLine line)
    {
        // Parents default to index 0, the root, whose own parent is -1. Each link is checked
        // before it is set, so this walk ends. With 'a on b' linked, 'b on a' climbs from a to b
        // and throws.
        for (int above = parent; above >= 0; above = sheet.Parts[above].Parent)
        {
            if (sheet.Parts[above] == part)
            {
                throw line.Error($"'{part.Name}' hangs on itself");
            }
        }
        part.Parent = parent;
    }

    private void ReadRule(RigLine line, string from)
    {
        string to = line.Word("a clip");
        List<RigCondition> conditions = [];
        if (line.Take("if"))
        {
            do
            {
                conditions.Add(ReadCondition(line));
            }
            while (!line.Ended);
        }
        // An empty list stands for any clip that is not final.
        string[] sources = from == "*" ? [] : from.Split(',');
        links.Add(() => sheet.Rules.Add(
            new RigRule([.. sources.Select(name => ClipNamed(name, line))], ClipNamed(to, line), [.. conditions])));
    }

    private static RigCondition ReadCondition(RigLine line)
    {
        string word = line.Word("a condition");
        // 'speed>0.1' splits at index 5 into speed, '>' and 0.1. With no operator the index is -1:
        // 'jump' tests for not 0, '!jump' for equal to 0.
        return word.IndexOfAny(['<', '>', '=']) switch
        {
            0 => throw line.Error("write a comparison without spaces, as in speed>0.1"),
            > 0 and var at => new RigCondition(word[..at], word[at], line.Number(word[(at + 1)..])),
            _ => word.StartsWith('!') ? new RigCondition(word[1..], '=') : new RigCondition(word, '!'),
        };
    }

    private int PartNamed(string name, RigLine line) =>
        sheet.FindPart(name) is var index and >= 0 ? index : throw line.Error($"there is no part '{name}'");

    private Clip ClipNamed(string name, RigLine line) => sheet.FindClip(name) ?? throw line.Error($"there is no clip '{name}'");
}
