/*
 * Drives a headless game with random moves until a given time has been played. Each turn of Play
 * either disturbs the surroundings, steers the hero or pokes at the interface, and from the map a
 * poke may replay part of a stored run. The watchdog checks every frame and each scene that opens.
 * Choices come from one seeded generator, so adding, removing or reordering a draw changes
 * everything that follows it for a given seed.
 */
namespace Ronno.Playtest;

/// <summary>Plays the whole game at random, in a world where clocks jump and services fail. A seed repeats its every move.</summary>
public sealed class Monkey
{
    /// <summary>
    /// Repeats are weights: right comes up 3 times in 7, jump 2, left and down 1 each.
    /// </summary>
    private static readonly Key[] MoveKeys = [Key.Right, Key.Right, Key.Right, Key.Left, Key.Down, Key.Jump, Key.Jump];
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static readonly string[] SeasonalSwitches = [Constants.RC_ENABLE_HALLOWEEN_SALE, Constants.EVENT_XMAS];

    private readonly Random random;
    private readonly HeadlessGame game;
    private readonly Watchdog watchdog = new();
    /// <summary>
    /// Frames of the boots before this one. Played adds the current count to it, so it keeps
    /// growing across restarts.
    /// </summary>
    private long framesBeforeBoot;

    public Monkey(int seed)
    {
        random = new Random(seed);
        game = new HeadlessGame(seed) { PaintEvery = 45 };
        if (OneIn(2))
        {
            GameData.AddCoin(random.Next(5000));
        }
        Launch();
    }

    public TimeSpan Played => TimeSpan.FromSeconds((double)(framesBeforeBoot + GameTime.Frame) / GameTime.FramesPerSecond);

    public HashSet<LevelId> LevelsSeen { get; } = [];

    public HashSet<string> ButtonsPressed { get; } = [];

    public int Wins { get; private set; }

    public long PeakMemory => watchdog.PeakMemory;

    private static bool IsAtTheControls => Stage.SceneName == SceneNames.Level && !Stage.IsSuspended && Stage.Find<Modal>() is null;

    public void Play(TimeSpan length)
    {
        // Checked only between moves, so the last move may run past the length.
        while (Played < length)
        {
            if (OneIn(300))
            {
                Meddle();
            }
            else if (IsAtTheControls && !OneIn(25))
            {
                Steer();
            }
            else
            {
                Poke();
            }
            // Emptied after each move, as these would otherwise grow with the length of the run.
            game.Logged.Clear();
            game.Reported.Clear();
        }
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and the index then throws.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private void Launch()
    {
        foreach (string key in SeasonalSwitches)
        {
            game.SetRemote(key, OneIn(2));
        }
        // From one day ago to eight days ahead, so the event has sometimes ended already.
        game.SetRemote(Constants.EVENT_XMAS_END_TIMESTAMP, game.Time.GetUtcNow().AddDays(random.Next(-1, 9)).ToUnixTimeSeconds());
        Stage.FrameEnded += watchdog.CheckFrame;
        Stage.SceneOpened += _ => watchdog.CheckLeaks();
        Attempt.LoadTheDice();
        game.Launch();
    }

    private void Steer()
    {
        var key = OneIn(12) ? Any([Key.Shoot, Key.Shoot, Key.Item1, Key.Item2]) : Any(MoveKeys);
        game.Hold(key);
        // The upper bound is exclusive, so the key is held for 1 to 39 frames.
        game.Frames(random.Next(1, 40));
        game.Release(OneIn(2) ? [key] : AllKeys);
    }

    private void Poke()
    {
        game.Release(AllKeys);
        if (Stage.SceneName == SceneNames.Map && !LoadingScene.Instances.sceneLoading && !Stage.IsSuspended && OneIn(8))
        {
            Wander();
            return;
        }
        List<Pressable> buttons = [.. Stage.FindAll<Pressable>().Where(button => button.IsReachable)];
        // With buttons in reach, about 12% of these pokes drag, 22% (7/8 x 1/4) tap a key and 66%
        // click. With none in reach the poke is a drag, which keeps Any from an empty list.
        if (OneIn(8) || buttons.Count == 0)
        {
            game.Drag(AnyPoint(), AnyPoint(), random.Next(8));
        }
        else if (OneIn(4))
        {
            game.Tap(Any([Key.Confirm, Key.Back, Any(AllKeys)]));
        }
        else
        {
            var button = Any(buttons);
            ButtonsPressed.Add(button.Object.Path);
            for (int clicks = OneIn(4) ? 2 : 1; clicks > 0; clicks--)
            {
                game.Click(button);
            }
        }
        // Half the time a card is left up for six seconds. Otherwise the wait is 0 to 2 frames in
        // one case of three, so that the next move comes almost at once, or else 0 to 69.
        game.Frames(game.ShowsCard && OneIn(2) ? 6 * GameTime.FramesPerSecond : random.Next(OneIn(3) ? 3 : 70));
    }

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>Goes to any level at all, and follows its stored run for a random way: random keys alone never get far.</summary>
    private void Wander()
    {
        var level = Any([.. LevelId.All.Where(StoredRun.Exists)]);
        var map = Stage.Find<MapScroll>()!;
        map.LoadMapClick(level.Number);
        GameData.isNoel = level.IsEvent;
        game.Until(() => Stage.SceneName == SceneNames.Level || Stage.IsSuspended);
        game.Frames(1);
        // The level may not have opened, or a panel may cover it; the run would then go astray, so
        // the level is not counted as seen.
        if (Stage.IsSuspended || UIMainMenuController.instance!.havePanelOpening())
        {
            return;
        }
        LevelsSeen.Add(level);
        var run = StoredRun.Load(level);
        var attempt = new Attempt(game);
        // One time in three the whole run is followed, otherwise a random part that may be empty.
        // The loss is checked before each step, so no controls are sent after it.
        foreach (var pad in run.Take(OneIn(3) ? run.Count : random.Next(run.Count)).TakeWhile(_ => !Attempt.IsLost))
        {
            attempt.Step(pad);
        }
        // Lets go of the last controls, so that they are not still held when the random moves
        // resume.
        attempt.Step(Pad.None);
        Wins += Attempt.IsWon ? 1 : 0;
    }

    /// <summary>
    /// One of the eight actions is picked with equal chance, and only that one draws its own random
    /// values.
    /// </summary>
    private void Meddle() => Any<Action>(
    [
        () => game.Time.ShiftDeviceClock(TimeSpan.FromHours(random.Next(-100, 100))),
        () => game.Minimise(TimeSpan.FromMinutes(random.Next(3000))),
        () => game.Minimise(TimeSpan.FromSeconds(random.Next(60))),
        () => game.Services.Ads.InStock = !game.Services.Ads.InStock,
        () => game.BackendAnswers(Any([200, 500]), Any(["", "{\"data\":", "[1]"])),
        () => game.Services.Ads.InStock = true,
        game.GoOffline,
        Restart,
    ])();

    private void Restart()
    {
        // Must be added before the restart, while the frame count still belongs to the old boot.
        framesBeforeBoot += GameTime.Frame;
        game.Restart(TimeSpan.FromHours(random.Next(72)));
        Launch();
    }
}
