/*
 * Reads the command line, chooses what to photograph and writes the sheet. Run first creates the
 * game with its presets, then turns the words into an action on an album, and only then opens the
 * album, runs the action and saves. The kind of shot also decides the default picture size and
 * columns, which the options override.
 */
namespace Ronno.Playtest;

/// <summary>"shot": pictures of scenes, art and rigs, as the game's renderer draws them.</summary>
internal static class ShotCommand
{
    public const string Usage = $"""
        shot scene NAME [STEP...]   a scene after some play; a second of it when no step is given
        shot level LEVEL [STEP...]  the same for a level: 3, noel3 or the path of a file
        shot strip LEVEL            a whole level, wrapped into rows
        shot art [PREFIX...]        a contact sheet of the art whose names start so
        shot rig NAME               every clip of a rig at several moments
        shot rigs [PREFIX...]       rigs side by side at one scale
          --out FILE (shot.png)  --size WxH  --columns N (pictures in a row)  --seed N
          --pref KEY=VALUE          put a value in the save before booting; may be repeated
          --set TYPE.MEMBER=VALUE   set a static member of the game before the scene opens; may be repeated
        {Script.Usage}
        """;

    public static int Run(CommandLine options)
    {
        string path = options.Option("--out") ?? "shot.png";
        string? size = options.Option("--size");
        // Zero stands for "not given" and selects the usual number for the kind further down.
        int columns = options.Number("--columns", 0);
        var game = new HeadlessGame(options.Number("--seed", 1), Presets.Save(options.Options("--pref")));
        // Statics are set once the game has been created and before take opens a scene or level,
        // so that the scene starts with them.
        options.Options("--set").ForEach(Presets.SetStatic);

        string? kind = options.Word();
        // This only chooses the work. A wrong form throws here, before the album opens its window,
        // whereas an unknown scene, level or prefix is found when take runs. The kind has to be
        // read first, as Words supplies what follows it.
        Action<Album> take = (kind, options.Words()) switch
        {
            ("scene", [var name, .. var steps]) => album => Script.Play(game.Open(Scene(name)), steps, album),
            ("level", [var level, .. var steps]) => album => LevelShots.InPlay(game, level, steps, album),
            ("strip", [var level]) => album => LevelShots.Strip(game, level, album),
            ("art", var prefixes) => album => ContactSheets.OfArt(prefixes, album),
            ("rig", [var name]) => album => ContactSheets.OfClips(name, album),
            ("rigs", var prefixes) => album => ContactSheets.OfRigs(prefixes, album),
            _ => throw new UsageException("shot takes: scene NAME, level LEVEL, strip LEVEL, art, rig NAME or rigs (try --help)"),
        };

        // The sheet's width is the product of the two: art comes to 2 x 1920 = 3840 pixels, a
        // strip to 3 x 640 = 1920.
        var (usualSize, usualColumns) = kind switch
        {
            "art" or "rig" or "rigs" => ("1920x1080", 2),
            "strip" => ("640x360", 3),
            _ => ("1280x720", 2),
        };
        var (width, height) = ParseSize(size ?? usualSize);
        using var pictures = new Album(width, height);
        take(pictures);
        pictures.Save(path, columns > 0 ? columns : usualColumns);
        Console.WriteLine(path);
        return 0;
    }

    private static string Scene(string name) => Stage.SceneNames.Contains(name)
        ? name
        : throw new UsageException($"there is no scene \"{name}\"; there are: {string.Join(", ", Stage.SceneNames)}");

    /// <summary>
    /// A side that is no number counts as 0 and fails the range, and the pattern wants exactly two
    /// sides, so "1280" and "1x2x3" are refused too. The limit of 8192 holds for one picture, not
    /// for the sheet.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0).ToArray()
            is [> 0 and <= 8192 and var width, > 0 and <= 8192 and var height]
            ? (width, height)
            : throw new UsageException($"--size needs WIDTHxHEIGHT, not \"{text}\"");
}
