using System.Diagnostics;

namespace Ronno.Playtest;

/// <summary>
/// The moments at which a player meets art that may have been stowed, timed in the window paced at 60 frames a second:
/// the win dialog, the shop opened from the map after a level and again a while after closing it, the level entered
/// again from the map, and the first frame after a time without drawing, as when a minimised window comes back. Each
/// round gives the worst frame of each moment, in milliseconds. The first round is the one a player meets: from the second on, the art is kept.
/// </summary>
internal sealed class Moments
{
    private const int Rounds = 9;

    /// <summary>Long enough for idle art to be stowed.</summary>
    private const double SecondsAway = 4;

    /// <summary>A panel's opening: the frames that a moment spans.</summary>
    private const int FramesOfAMoment = 30;

    /// <summary>The run goes flat out, to save time, but for its end: the art it leaves behind is all the same.</summary>
    private const int PacedFramesOfARun = 3 * GameTime.FramesPerSecond;

    private const string NoThanks = "NO THANKS";

    private static readonly double FrameTicks = (double)Stopwatch.Frequency / GameTime.FramesPerSecond;

    private readonly BenchWindow window;
    private readonly List<double> frames = [];
    private long due;
    private long began;
    private bool drawing = true;
    private int framesUnpaced;

    public Moments(BenchWindow window, LevelId level)
    {
        this.window = window;
        for (int round = 0; round < Rounds; round++)
        {
            Round(level);
        }
        window.InPlay = false;
    }

    public List<double> WinDialog { get; } = [];

    public List<double> ShopAfterLevel { get; } = [];

    public List<double> ShopAgain { get; } = [];

    public List<double> AwayOnMap { get; } = [];

    public List<double> AwayInLevel { get; } = [];

    public List<double> LevelFromMap { get; } = [];

    public static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private void Round(LevelId level)
    {
        var run = StoredRun.Load(level);
        var attempt = Begin(level);
        window.InPlay = true;
        var game = attempt.Game;
        framesUnpaced = run.Count - PacedFramesOfARun;
        attempt.Finish(run);
        window.InPlay = false;
        // The frame that first showed the dialog is the last of the run.
        WinDialog.Add(Worst(game, frames.Count - 1));

        // The reward's wheel comes over the dialog.
        if (game.CanClick(NoThanks))
        {
            game.Click(NoThanks);
        }
        game.Until(() => game.CanClick("MAP"));
        game.Click("MAP");
        game.Until(() => Stage.SceneName == SceneNames.Map && !LoadingScene.Instances.sceneLoading, 20, "the map");
        game.CloseMenuPanels();
        game.Seconds(1);
        ShopAfterLevel.Add(OpenShop(game));
        game.CloseMenuPanels();
        game.Seconds(SecondsAway);
        ShopAgain.Add(OpenShop(game));
        game.CloseMenuPanels();
        game.Seconds(1);
        AwayOnMap.Add(Away(game));

        LevelFromMap.Add(EnterFromTheMap(game, level));
        window.InPlay = true;
        game.Seconds(1);
        AwayInLevel.Add(Away(game));
        window.InPlay = false;
    }

    /// <summary>A new game, in the level, with its start overlay gone. Every frame is paced, and drawn unless away.</summary>
    private Attempt Begin(LevelId level)
    {
        // A level's opening, whose art is dressed at once, is not play; nor is whatever the window did before.
        window.InPlay = false;
        foreach (var source in Stage.FindAll<SoundSource>())
        {
            source.Stop();
        }
        return Attempt.Begin(level, () =>
        {
            Stage.FrameBegan += Pace;
            Stage.FrameEnded += Present;
        });
    }

    private double OpenShop(HeadlessGame game)
    {
        int start = frames.Count;
        game.Click("Shop");
        return Worst(game, start);
    }

    /// <summary>Enters the level by its button on the map, through the loading screen, and times its first frames.</summary>
    private double EnterFromTheMap(HeadlessGame game, LevelId level)
    {
        Stage.Find<MapScroll>()!.LoadMapClick(level.Number);
        game.Until(() => Stage.SceneName == SceneNames.Level, 20, "the level");
        return Worst(game, frames.Count - 1);
    }

    /// <summary>Plays on without drawing for a while, and times the first frame drawn after.</summary>
    private double Away(HeadlessGame game)
    {
        drawing = false;
        game.Seconds(SecondsAway);
        drawing = true;
        game.Frames(1);
        return frames[^1];
    }

    /// <summary>The slowest frame from the given one to the end of the moment.</summary>
    private double Worst(HeadlessGame game, int from)
    {
        game.Frames(Math.Max(0, from + FramesOfAMoment - frames.Count));
        return frames.Skip(from).Max();
    }

    private void Pace()
    {
        if (framesUnpaced > 0)
        {
            framesUnpaced--;
            began = Stopwatch.GetTimestamp();
            return;
        }

        long now = Stopwatch.GetTimestamp();
        if (due < now - FramePacer.MostFramesAtOnce * FrameTicks)
        {
            // After a stall the window forgives what it owes, as the game's own pacer does.
            due = now;
        }
        else if (due > now)
        {
            Thread.Sleep(TimeSpan.FromSeconds((double)(due - now) / Stopwatch.Frequency));
        }
        due += (long)FrameTicks;
        began = Stopwatch.GetTimestamp();
    }

    private void Present()
    {
        window.Present(drawing);
        if (drawing)
        {
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }
}
