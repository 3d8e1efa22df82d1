namespace Ronno.Game;

/// <summary>
/// The frame around a level: its state, its start, its timer and the hand-over to the win and lose dialogs. It drives
/// nothing else; the hero and every enemy run by themselves and read <see cref="gameState"/>.
/// </summary>
public sealed partial class GameController : Component
{
    private const int HurryUpAt = 50;
    private const float TimerStep = 0.5f;
    private const float ReviveOfferDelay = 1;

    public GAME_STATE gameState;
    public int curLevel;
    /// <summary>The stars that the attempt has earned so far.</summary>
    public int curStar;
    public bool isBossDie;
    public bool isMeetBoss;
    /// <summary>A stomp on a shell has been counted; the move and jump buttons clear it.</summary>
    public bool checkhitSnail;

    private bool hasCheckPanelRevive;

    public enum GAME_STATE { RUNNING, GAMEOVER, NORMAL, WIN, MOVE, PREPARE, PAUSE }

    /// <summary>Present only while a level is open.</summary>
    public static GameController? Instance { get => field.IfAlive(); private set; }

    public required SceneObject gPlayer { get; init; }

    public required PrepareStart gPrepareStart { get; init; }

    /// <summary>The on-screen controls.</summary>
    public required SceneObject gGameGUI { get; init; }

    public required SceneObject panelPause { get; init; }

    public required SceneObject panelSetting { get; init; }

    public required SceneObject panelGameOver { get; init; }

    public required SceneObject panelComplete { get; init; }

    /// <summary>The level's one balloon, hidden until a crate lets it out.</summary>
    public SceneObject? gBalloon { get; set; }

    /// <summary>What the older boss throws.</summary>
    public Template? gBone { get; set; }

    public UIGameController ui => Need<UIGameController>();

    /// <summary>The time left, in steps of the timer.</summary>
    public float totalTime { get; private set; }

    public int realTime => (int)totalTime;

    public bool isTimeout { get; private set; }

    /// <summary>The finish was reached or the boss beaten. From then on the level cannot be lost.</summary>
    public bool IsWon { get; private set; }

    /// <summary>Where the level put the hero, before a checkpoint or a revival moved him on.</summary>
    public Vector2 StartPosition { get; private set; }

    /// <summary>Before the level is built, which tells it the level number.</summary>
    public override int Order => -100;

    public float finishPosX => MapLevel.instance?.finishPosX ?? 0;

    public string GetPlayerPercentByPos() =>
        finishPosX == 0 ? "0%" : FormattableString.Invariant($"{gPlayer.X / finishPosX:0.00%}");

    /// <summary>Numbers the level's star pick-ups as they were placed, those already taken included.</summary>
    public void SetStarLevel()
    {
        foreach (var (id, star) in Stage.Roots.SelectMany(root => root.GetAllBelow<StarCollect>()).Index())
        {
            star.id = id;
        }
    }

    protected override void Wake()
    {
        Instance = this;
        curLevel = GameData.level;
    }

    protected override void OnEnabled()
    {
        PanelShopControl.evBuyItem += ui.PanelShopControl_evBuyItem;
        PanelShopControl.evBuyCoin += ui.PanelShopControl_evBuyCoin;
        PanelShopControl.evBuyResult += PanelShopControl_evBuyResult;
        AdsController.Instance.ShowBanner(true, BannerShowMode.TOP_ONLY);
    }

    protected override void OnDisabled()
    {
        PanelShopControl.evBuyItem -= ui.PanelShopControl_evBuyItem;
        PanelShopControl.evBuyCoin -= ui.PanelShopControl_evBuyCoin;
        PanelShopControl.evBuyResult -= PanelShopControl_evBuyResult;
        BGSounds.Stop();
        AdsController.Instance.ShowBanner(true, BannerShowMode.BOT_ONLY);
    }

    protected override void Frame()
    {
        if (gameState != GAME_STATE.GAMEOVER || isBossDie)
        {
            return;
        }

        gameState = IsWon ? GAME_STATE.WIN : GAME_STATE.NORMAL;
        if (!IsWon && !hasCheckPanelRevive)
        {
            hasCheckPanelRevive = true;
            ui.After(ReviveOfferDelay, ui.ShowPanelRevive);
            ShowDialogGameOver();
        }
    }

    private IEnumerable<Wait> CountTimePlay()
    {
        ui.ShowTime(realTime);
        yield return Wait.Seconds(1);
        while (!IsWon)
        {
            if (Play.Hero.playerDie.die)
            {
                yield break;
            }

            if (gameState is not (GAME_STATE.WIN or GAME_STATE.PAUSE))
            {
                if (realTime <= 0)
                {
                    TimeOut();
                    yield break;
                }

                totalTime--;
                GameData.timePlay++;
                ui.ShowTime(realTime);
                yield return Wait.Seconds(TimerStep);
                if (realTime == HurryUpAt && !IsWon && !hasCheckPanelRevive)
                {
                    ui.ShowHurryUp();
                }
            }

            yield return Wait.NextFrame;
        }
    }

    private void TimeOut()
    {
        gameState = GAME_STATE.GAMEOVER;
        isTimeout = true;
        Play.Hero.playerState = RonnoPlayerController.PlayerState.DIE;
    }
}
