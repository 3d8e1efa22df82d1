/*
 * Displays the player's coins and items and the results of purchases. While enabled, the panel
 * listens to the static purchase events, rereads its counters when coins change and runs the offer
 * countdown; disabling it ends the listening and brings the banner back. RefreshCounters works
 * with or without an open shop, as it skips the screens that are absent. ClosePanelShop resumes an
 * unfinished level before it refreshes the counters and announces the closing.
 */
namespace Ronno.Game;

/// <summary>The shop panel: what the player owns, the news of each purchase, and the countdown of the offer cycle.</summary>
public sealed partial class PanelShopControl : Component
{
    public const string Success = "Buy Success";
    public const string AlreadyOwned = "You already have this item";
    private const string TooDear = "Not Enough Coins";

    /// <summary>
    /// The events are static and outlive any one panel, so whoever adds a handler has to remove it,
    /// as OnDisabled does.
    /// </summary>
    public static event Action<int>? evBuyCoinMenu;
    public static event Action? evCloseShop;
    public static event Action<int>? evBuyCoin;
    public static event Action? evBuyItem;
    public static event Action<string>? evBuyResult;

    /// <summary>
    /// Set on waking and passed through IfAlive at each read, so callers must expect null.
    /// </summary>
    public static PanelShopControl? instance { get => field.IfAlive(); private set; }

    public required Label txtCoinDisplay { get; init; }
    public required Label txtPower { get; init; }
    public required Label txtBomb { get; init; }
    public required Label txtResult { get; init; }
    public required Label notLoadVideo { get; init; }
    public required Label txtCountDown { get; init; }
    public required SceneObject txtTime { get; init; }

    /// <summary>The gift button's call for attention.</summary>
    public required SceneObject btnGift { get; init; }

    /// <summary>The tiles of the items that last for one attempt, which would be wasted on one that is over.</summary>
    public List<SceneObject> AttemptTiles { get; } = [];

    /// <summary>
    /// False outside a level, which keeps the attempt tiles visible in the menu's shop.
    /// </summary>
    private static bool AttemptIsOver => GameController.Instance is { } level && (level.IsWon || Play.Hero.IsDead);

    /// <summary>Brings every display of coins and items up to date after a grant: the menu's, the HUD's and the shop's.</summary>
    public static void RefreshCounters()
    {
        UIMainMenuController.instance?.ShowTextCoins();
        UIGameController.instance?.PanelShopControl_evBuyItem();
        instance?.SetInfo();
    }

    public static void ClosePanelShop()
    {
        AdsController.Instance.ShowInters2(InterstitialPositionType.Close);
        // An attempt already won or lost must not be set running again.
        if (GameController.Instance is { } level && !AttemptIsOver)
        {
            level.gameState = GameController.GAME_STATE.RUNNING;
        }
        RefreshCounters();
        UIMainMenuController.instance?.ClosePanelShop();
        evCloseShop?.Invoke();
    }

    public void SetInfo()
    {
        txtCoinDisplay.Text = GameData.RECoin(GameData.GetCoin());
        txtPower.Text = GameData.RECoin(GameData.GetTotalItem(isBomb: false));
        txtBomb.Text = GameData.RECoin(GameData.GetTotalItem(isBomb: true));
        txtTime.Active = GameDataController.Instance.GetStarterPack("") == 0;
        btnGift.Active = Notify.FreeGiftWaits;
    }

    public void ShowTextResult(string text) => txtResult.Flash(text);

    public void ShowLoadVideoFail() => notLoadVideo.FlashNoVideo();

    protected override void Wake() => instance = this;

    protected override void OnEnabled()
    {
        txtResult.Object.Active = false;
        AdsController.Instance.ShowBanner(false, BannerShowMode.NONE);
        // Paired with the removal in OnDisabled; without it, each reopening would add another
        // handler and one purchase would be reported several times.
        evBuyCoin += PanelShopControl_evBuyCoin;
        evBuyResult += PanelShopControl_evBuyResult;
        // Purchases made while the panel was disabled were not heard, so the counters are read
        // afresh.
        SetInfo();
        AttemptTiles.ForEach(tile => tile.Active = !AttemptIsOver);
        Run(CountDownTime());
    }

    protected override void OnDisabled()
    {
        // OnEnabled resets only the result label, so a video notice left visible here could
        // reappear at the next opening.
        notLoadVideo.Object.Active = txtResult.Object.Active = false;
        evBuyCoin -= PanelShopControl_evBuyCoin;
        evBuyResult -= PanelShopControl_evBuyResult;
        bool inLevel = Stage.SceneName == SceneNames.Level;
        AdsController.Instance.ShowBanner(true, inLevel ? BannerShowMode.TOP_ONLY : BannerShowMode.BOT_ONLY);
    }

    private IEnumerable<Wait> CountDownTime() => OfferCycle.CountDown(txtCountDown, OfferCycle.Length);

    /// <summary>
    /// The number may be a pack's coins or a new balance, so it is ignored and the true amounts are
    /// read again.
    /// </summary>
    private void PanelShopControl_evBuyCoin(int coins) => SetInfo();

    private void PanelShopControl_evBuyResult(string text) => ShowTextResult(text);
}
