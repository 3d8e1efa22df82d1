using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ronno.Playtest;

/// <summary>
/// The real game without a window, on a simulated clock and a save in memory, played through the real controls.
/// The game's state is static, so making one of these ends the one before.
/// </summary>
public sealed partial class HeadlessGame
{
    private static readonly TimeSpan FrameSpan = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameTime.FramesPerSecond + 1);

    private readonly GameHost host;
    private readonly StagePainter painter = new();

    /// <summary>Boots with no scene open, so that the save and static data can be set up first.</summary>
    public HeadlessGame(long seed = 1, PrefStore? save = null, SimulatedTime? time = null, string? dataFolder = null)
    {
        Time = time ?? new SimulatedTime();
        host = new GameHost(save ?? new PrefStore(), Time, seed)
        {
            DataFolder = dataFolder,
            Strict = true,
            LogSink = (level, text) => Logged.Add((level, text)),
        };
        Adopt(host.Boot());
    }

    public SimulatedTime Time { get; }

    public List<(LogLevel Level, string Text)> Logged { get; } = [];

    /// <summary>Frames between two paintings, which bring missing art and faults in drawing to light; 0 for none.</summary>
    public int PaintEvery { get; set; } = 20;

    /// <summary>
    /// Whether the picture of each frame counts as on screen as soon as the frame is over, as in a window that keeps up.
    /// Off, the frames run as a window's catch-up frames do, unseen until <see cref="ShowPicture"/>.
    /// </summary>
    public bool ShowsEveryFrame { get; set; } = true;

    /// <summary>What would be on screen now.</summary>
    public DrawList Picture => painter.Paint();

    /// <summary>The texts on screen, back to front; one that another panel covers is among them.</summary>
    public IReadOnlyList<string> Texts => [.. Picture.Commands.ToArray().Select(TextBegunBy).OfType<string>()];

    /// <summary>The names of the sprites on screen.</summary>
    public IReadOnlyList<string> Sprites =>
        [.. Picture.Commands.ToArray().Select(command => command.Sprite?.Name).OfType<string>().Distinct()];

    /// <summary>Whether some text on screen contains these words.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Saves what is on screen as a PNG. Needs a display.</summary>
    public void Shot(string path)
    {
        using var album = new Album();
        album.Take(Picture);
        album.Save(path);
    }

    /// <summary>Opens a scene at once and runs its first frame.</summary>
    public HeadlessGame Open(string scene)
    {
        Stage.Open(scene);
        Frames(1);
        return this;
    }

    /// <summary>Opens a scene made up on the spot.</summary>
    public HeadlessGame Open(Action<SceneObject> build)
    {
        const string Name = "improvised";
        Stage.DefineScene(Name, build);
        return Open(Name);
    }

    /// <summary>Starts as a player does, from the launch screen.</summary>
    public HeadlessGame Launch() => Open(GameContent.FirstScene);

    /// <summary>Quits, stays away for a while and boots again on the same save, with no scene open.</summary>
    public HeadlessGame Restart(TimeSpan away = default)
    {
        Stage.QuitApp();
        Time.Advance(away);
        Adopt(host.Boot());
        return this;
    }

    /// <summary>Minimises the window for a while, and restores it.</summary>
    public void Minimise(TimeSpan away)
    {
        Input.LoseFocus();
        Stage.PauseApp(true);
        Time.Advance(away);
        Stage.PauseApp(false);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(FrameSpan);
            Stage.RunFrame();
            if (PaintEvery > 0 && GameTime.Frame % PaintEvery == 0)
            {
                painter.Paint();
            }
            if (ShowsEveryFrame)
            {
                ShowPicture();
            }
        }
    }

    /// <summary>The window has put the picture of the stage as it is now on screen.</summary>
    public static void ShowPicture() => Stage.PictureOnScreen();

    public void Seconds(double seconds) => Frames(FramesIn(seconds));

    /// <summary>Plays until something holds and returns the seconds that took; fails, quoting it, when time runs out.</summary>
    public double Until(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == FramesIn(seconds))
            {
                throw Failure($"waited {seconds} s in vain for {what.Replace("() => ", "")}");
            }
            Frames(1);
        }
        return (double)frames / GameTime.FramesPerSecond;
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * GameTime.FramesPerSecond);

    private static string? TextBegunBy(DrawCommand command) =>
        MemoryMarshal.TryGetString(command.Text, out string? text, out int start, out _)
        && !text.AsSpan(0, start).ContainsAnyExcept('\n')
            ? text
            : null;

    private PlayException Failure(string what)
    {
        string shown = string.Join(" | ", Texts).ReplaceLineEndings(" ");
        return new($"{what} (scene \"{Stage.SceneName}\", frame {GameTime.Frame}, showing: {shown})");
    }
}
