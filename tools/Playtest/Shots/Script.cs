/*
 * Runs the steps in order against a game that is already open, then adds a last picture to the
 * album. Each step is split at its first colon and matched by shape. The order of the cases
 * matters, since a step whose argument does not parse falls through to a later case and in the end
 * to the usage error.
 */
using System.Globalization;

namespace Ronno.Playtest;

/// <summary>Plays the steps of a command line, and takes a picture at the end.</summary>
internal static class Script
{
    public const string Usage = """
          A STEP is one of: 90 (frames)  2.5s  hold:Right  release:Right  tap:Jump  click:NAME  click:X,Y (from the lower
          left)  show:NAME (switch on a hidden object)  until:TEXT  snap (one more picture, here)
          at:COLUMN or at:COLUMN,ROW (put the hero there, in a level)
        """;

    public static void Play(HeadlessGame game, List<string> steps, Album album)
    {
        // With no steps at all, one second is still played before the picture.
        foreach (string step in steps.DefaultIfEmpty("1s"))
        {
            Play(game, step, album);
        }
        album.Take(game.Picture);
    }

    private static void Play(HeadlessGame game, string step, Album album)
    {
        switch (step.Split(':', 2))
        {
            case ["snap"]:
                album.Take(game.Picture);
                break;
            case ["hold", var key]:
                game.Hold(KeyNamed(key));
                break;
            case ["release", var key]:
                game.Release(KeyNamed(key));
                break;
            case ["tap", var key]:
                game.Tap(KeyNamed(key));
                break;
            // Both parts must be numbers, so "click:10,20" is a point, while "click:Play" yields
            // null and goes on to the case for names.
            case ["click", var point] when point.Split(',').Select(Number).ToArray() is [{ } x, { } y]:
                game.ClickAt(new(x, y));
                break;
            case ["click", var name]:
                game.Click(name);
                break;
            // "at:12,3" gives column 12 and row 3. With "at:12" the rest is empty and the row is
            // passed as null.
            case ["at", var cell] when cell.Split(',').Select(Number).ToArray() is [{ } column, .. var row]:
                game.PutHero((int)column, (int?)row.FirstOrDefault());
                break;
            case ["show", var name]:
                // Only objects that are switched off count, so an active one of the same name is
                // passed over.
                var hidden = Stage.Roots.SelectMany(root => root.Tree()).FirstOrDefault(o => o.Name == name && !o.Active);
                (hidden ?? throw new PlayException($"there is no hidden \"{name}\"")).Active = true;
                break;
            case ["until", var text]:
                game.Until(() => game.Shows(text), seconds: 60, what: $"\"{text}\"");
                break;
            // Takes "2.5s" apart into "2.5" and its last letter. A word that merely ends in s has
            // no number and drops to the default.
            case [[.. var number, 's']] when Number(number) is { } seconds:
                game.Seconds(seconds);
                break;
            default:
                game.Frames(int.TryParse(step, out int frames) ? frames : throw new UsageException($"unknown step \"{step}\""));
                break;
        }
    }

    /// <summary>
    /// Gives null instead of throwing, which is what lets the patterns above reject a text and try
    /// the next case.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : null;

    private static Key KeyNamed(string name) => Enum.TryParse(name, ignoreCase: true, out Key key)
        ? key
        : throw new UsageException($"unknown key \"{name}\"; there are: {string.Join(", ", Enum.GetNames<Key>())}");
}
