using System.Diagnostics;

namespace Ronno.Playtest;

/// <summary>
/// The moments that every player meets, timed in the window paced at 60 frames a second: the win dialog, the loading
/// screen after the press that leaves a level, the shop opened from the map after a level and again a while after
/// closing it, the level entered again from the map, the first frame after a time without drawing, as when a minimised
/// window comes back, and, after running into danger, the revive offer and the game-over panel. Each round gives the
/// worst frame of each moment, or for a loading screen the frames from the press to its first picture. The first round
/// is the one a player meets: from the second on, code and art are ready.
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

    /// <summary>Long enough for the offer to run out.</summary>
    private const double SecondsToGameOver = 15;

    /// <summary>Running into danger: a hop every third of a second, up steps and into what waits there.</summary>
    private const int FramesAHop = 20;
    private const int FramesInTheAir = 8;
    private const int FramesToDanger = 60 * GameTime.FramesPerSecond;

    private static readonly double FrameTicks = (double)Stopwatch.Frequency / GameTime.FramesPerSecond;

    private readonly BenchWindow window;
    private readonly List<FrameCost> frames = [];
    private readonly FrameCost.Meter meter;
    private long due;
    private bool drawing = true;
    private int framesUnpaced;

    /// <summary>The frame that took the last press timed, and the first frame since that drew a loading screen.</summary>
    private int? pressed;
    private int? loaderShown;

    public Moments(BenchWindow window, LevelId level)
    {
        this.window = window;
        meter = new(window.Stock);
        for (int round = 0; round < Rounds; round++)
        {
            Round(level);
        }
        window.InPlay = false;
    }

    public List<FrameCost> WinDialog { get; } = [];

    public List<FrameCost> LoaderAfterWin { get; } = [];

    public List<FrameCost> ShopAfterLevel { get; } = [];

    public List<FrameCost> ShopAgain { get; } = [];

    public List<FrameCost> AwayOnMap { get; } = [];

    public List<FrameCost> AwayInLevel { get; } = [];

    public List<FrameCost> LevelFromMap { get; } = [];

    public List<FrameCost> ReviveOffer { get; } = [];

    public List<FrameCost> GameOver { get; } = [];

    public List<FrameCost> LoaderAfterGameOver { get; } = [];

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
        LoaderAfterWin.Add(PressToLoader(game, "MAP"));
        AwaitMap(game);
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
        // The panels that a fall brings are met as a player meets them: after longer in play than art may stay idle.
        game.Seconds(SecondsAway);
        Lose(game);
        window.InPlay = false;
        LoaderAfterGameOver.Add(PressToLoader(game, "Game over/MAP"));
        AwaitMap(game);
    }

    private static void AwaitMap(HeadlessGame game) =>
        game.Until(() => Stage.SceneName == SceneNames.Map && !LoadingScene.Instances.sceneLoading, 20, "the map");

    /// <summary>
    /// Runs and hops on into danger, flat out, and times the revive offer and then the game-over panel. The moments and
    /// what leads to them are paced: the offer comes a while after the fall, and game over when its countdown runs out.
    /// </summary>
    private void Lose(HeadlessGame game)
    {
        framesUnpaced = int.MaxValue;
        game.Hold(Key.Right);
        for (int frame = 0; !Play.Hero.IsDead; frame++)
        {
            if (frame == FramesToDanger)
            {
                throw new PlayException("the hero ran into no danger");
            }
            if (frame % FramesAHop is 0 or FramesInTheAir)
            {
                game.SetKey(Key.Jump, frame % FramesAHop == 0);
            }
            game.Frames(1);
        }
        framesUnpaced = 0;
        game.Release(Key.Right, Key.Jump);
        game.Until(() => Play.Hud.isReviveActive(), 5, "the revive offer");
        ReviveOffer.Add(Worst(game, frames.Count - 1));
        game.Until(() => Play.Controller.panelGameOver.IsLive, SecondsToGameOver, "game over");
        GameOver.Add(Worst(game, frames.Count - 1));
    }

    /// <summary>
    /// Presses a button that leaves for another scene, once it is seen, and times the frames from the one that takes the
    /// press to the first that draws the loading screen: until then the press has no answer.
    /// </summary>
    private FrameCost PressToLoader(HeadlessGame game, string button)
    {
        (pressed, loaderShown) = (null, null);
        Button.AnyClicked += TakePress;
        try
        {
            game.Click(button);
            game.Until(() => loaderShown is not null, 5, "the loading screen");
        }
        finally
        {
            Button.AnyClicked -= TakePress;
        }
        int from = pressed ?? throw new PlayException($"{button} took no press");
        return frames[from..(loaderShown!.Value + 1)].Aggregate((all, frame) => all + frame);
    }

    /// <summary>Notes the frame that is running, which is the next to be counted.</summary>
    private void TakePress(Button _) => pressed ??= frames.Count;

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

    private FrameCost OpenShop(HeadlessGame game)
    {
        int start = frames.Count;
        game.Click("Shop");
        return Worst(game, start);
    }

    /// <summary>Enters the level by its button on the map, through the loading screen, and times its first frames.</summary>
    private FrameCost EnterFromTheMap(HeadlessGame game, LevelId level)
    {
        Stage.Find<MapScroll>()!.LoadMapClick(level.Number);
        game.Until(() => Stage.SceneName == SceneNames.Level, 20, "the level");
        return Worst(game, frames.Count - 1);
    }

    /// <summary>Plays on without drawing for a while, and times the first frame drawn after.</summary>
    private FrameCost Away(HeadlessGame game)
    {
        drawing = false;
        game.Seconds(SecondsAway);
        drawing = true;
        game.Frames(1);
        return frames[^1];
    }

    /// <summary>The slowest frame from the given one to the end of the moment.</summary>
    private FrameCost Worst(HeadlessGame game, int from)
    {
        game.Frames(Math.Max(0, from + FramesOfAMoment - frames.Count));
        return frames.Skip(from).MaxBy(frame => frame.Total)!;
    }

    private void Pace()
    {
        if (framesUnpaced > 0)
        {
            framesUnpaced--;
            meter.Begin();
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
        meter.Begin();
    }

    private void Present()
    {
        meter.Updated();
        window.Present(drawing);
        if (drawing)
        {
            if (loaderShown is null && Stage.SceneComing is not null)
            {
                loaderShown = frames.Count;
            }
            frames.Add(meter.End());
        }
    }
}
