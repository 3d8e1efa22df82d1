namespace Ronno.Playtest;

/// <summary>One try at a level in the real game, frame by frame, with nothing but the controls.</summary>
public sealed class Attempt
{
    private const long Seed = 1;
    private const int SecondsToWinDialog = 20;

    private static readonly (Pad Pad, Key Key)[] Keys =
        [(Pad.Left, Key.Left), (Pad.Right, Key.Right), (Pad.Down, Key.Down), (Pad.Jump, Key.Jump)];

    private Pad held;

    /// <summary>Takes over a game whose level scene has had its first frame, and waits out the start overlay.</summary>
    public Attempt(HeadlessGame game)
    {
        Game = game;
        game.Frames(1);
        game.Until(() => GameTime.Scale > 0);
    }

    public HeadlessGame Game { get; }

    public int Frames { get; private set; }

    public bool WentIntoHiddenArea { get; private set; }

    public bool LeftHiddenArea => WentIntoHiddenArea && !GameData.inSecretMap;

    public static bool IsWon => Play.Hero.isMoveToCastle || Play.Controller.IsWon;

    public static bool IsLost => Play.Hero.IsDead;

    public static int Stars => MapLevel.instance!.StarLevel(GameData.scores);

    public static bool LevelHasHiddenArea => GameData.typeUnderMap != MapLevel.TypeMapHidden.NONE_MAP;

    /// <summary>Opens a level on an empty save: a small hero with no items.</summary>
    public static Attempt Begin(LevelId level, Action? beforeOpening = null)
    {
        var game = new HeadlessGame(Seed) { PaintEvery = 0 };
        (GameData.level, GameData.isNoel) = (level.Number, level.IsEvent);
        LoadTheDice();
        beforeOpening?.Invoke();
        return new Attempt(game.Open(SceneNames.Level));
    }

    /// <summary>Opens a level as a revival does, with the hero at one of its revive points.</summary>
    public static Attempt Revived(LevelId level, Vector2 point, bool inHiddenArea)
    {
        var game = new HeadlessGame(Seed) { PaintEvery = 0 };
        (GameData.level, GameData.isNoel, GameData.hasUseRevival) = (level.Number, level.IsEvent, true);
        (GameData.vPlayerDie, GameData.inSecretMap) = (point, inHiddenArea);
        return new Attempt(game.Open(SceneNames.Level)) { WentIntoHiddenArea = true };
    }

    /// <summary>Makes every level of the present game roll the numbers that its stored run was recorded with.</summary>
    public static void LoadTheDice() => Stage.SceneOpened += _ => Dice.Seed(Seed);

    public void Step(Pad pad)
    {
        foreach (var (control, key) in Keys)
        {
            if ((pad & ~held & control) != 0)
            {
                Game.Hold(key);
            }
            else if ((held & ~pad & control) != 0)
            {
                Game.Release(key);
            }
        }
        held = pad;
        Game.Frames(1);
        Frames++;
        WentIntoHiddenArea |= GameData.inSecretMap;
    }

    /// <summary>Plays a whole run and on to the win dialog. Fails, saying why, unless it is a clean win.</summary>
    public void Finish(IEnumerable<Pad> run)
    {
        foreach (var pad in run)
        {
            Step(pad);
            Check(!IsLost, "the hero is lost");
        }
        Step(Pad.None);
        Check(IsWon, "the run ends without a win");
        Check(!LevelHasHiddenArea || LeftHiddenArea, "the hidden area was not visited");
        AwaitDialog();
        if (NoelUIMainGame.instance is { panelGift.IsLive: true })
        {
            Game.Look().Tap(Key.Confirm);
            AwaitDialog();
        }
        Check(!IsLost, "the hero is lost");
        Check(GameData.isNoel || GameData.LevelStars(Play.Controller.curLevel) == 3, $"only {ScoreText}");
    }

    public static string ScoreText => $"{Stars} stars ({GameData.scores:0} of {MapLevel.instance!.totalScore})";

    public static string PlaceText(Vector2 position) => $"column {(int)(position.X / Grid.Tile)}, row {(int)(-position.Y / Grid.Tile)}";

    private void AwaitDialog() =>
        Game.Until(() => Play.Controller.isCompletePanelShow() || Stage.Find<Modal>() is not null, SecondsToWinDialog);

    private void Check(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlayException($"{fault} at frame {Frames}, {PlaceText(Play.Hero.Position)}");
        }
    }
}
