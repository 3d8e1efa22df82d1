namespace Ronno.Game;

/// <summary>
/// A scene's popup host: it opens and closes the panels and counts the open ones, keeps the coin counter current and gives
/// buttons their sounds. A scene sets only the panels it uses.
/// </summary>
public sealed partial class UIMainMenuController : Component
{
    public Label? txtCoins;

    // The title menu's backdrop and logo, and what they wear in each season.
    public Picture? BGMain;
    public Picture? imgLogo;
    public Sprite? normalBG;
    public Sprite? halloweenBG;
    public Sprite? noelBG;
    public Sprite? normalLogo;
    public Sprite? noelLogo;

    /// <summary>Ad companions, which hide while a full-screen ad plays.</summary>
    public readonly List<SceneObject> adNativeList = [];

    /// <summary>One entry for each open popup. Only their number means anything.</summary>
    private readonly Queue<SceneObject> popupShowingList = [];

    /// <summary>Every panel that the host has opened, whether or not it is still up.</summary>
    private readonly List<SceneObject> opened = [];

    public static event Action? OnPopupShow;

    public static event Action? OnPopupHide;

    public static UIMainMenuController? instance { get => field.IfAlive(); private set; }

    /// <summary>A panel has stopped the game. It stays stopped until the last of the host's panels has closed.</summary>
    public bool HoldsGame { get; private set; }

    /// <summary>Ahead of the panels, which count themselves in as they wake.</summary>
    public override int Order => -900;

    public static void ShowPopup(bool show) => (show ? OnPopupShow : OnPopupHide)?.Invoke();

    public static void DeleteAll() => Prefs.DeleteAll();

    public static void LikeFanpage(Label notice) => PageLink.Open(SDKDataAssets.Instance.fanpageUrl, notice);

    public static void JoinGroup(Label notice) => PageLink.Open(SDKDataAssets.Instance.groupUrl, notice);

    public static void AnimShow(SceneObject obj) => obj.Active = true;

    public static void CloseAnim(SceneObject obj) => obj.Active = false;

    public bool havePanelOpening() => popupShowingList.Count > 0;

    public void ShowTextCoins() => txtCoins?.Text = $"{GameData.GetCoin()}";

    public void ShowNativeAd(bool canShow) => adNativeList.ForEach(ad => ad.Active = canShow && !SDKPlayerPrefs.AdsRemoved);

    public void OnAdStart() => ShowNativeAd(false);

    public void OnAdEnd() => ShowNativeAd(true);

    internal void CountIn(SceneObject popup) => popupShowingList.Enqueue(popup);

    internal void CountOut() => popupShowingList.TryDequeue(out _);

    internal void Close(SceneObject? popup)
    {
        if (popup is not null)
        {
            CloseAnim(popup);
        }
        CountOut();
        KeepHold();
    }

    protected override void Wake()
    {
        instance = this;
        GameData.enableXmas = RemoteConfigManager.GetBool(Constants.EVENT_XMAS, false);
        Button.AnyClicked += PlayClick;
        AdsController.OnAdShowStart += OnAdStart;
        AdsController.OnAdShowEnd += OnAdEnd;
    }

    protected override void LateFrame() => KeepHold();

    protected override void OnDestroyed()
    {
        Button.AnyClicked -= PlayClick;
        AdsController.OnAdShowStart -= OnAdStart;
        AdsController.OnAdShowEnd -= OnAdEnd;
    }

    private static void PlayClick(Button button)
    {
        var clip = button.Object.Tag switch
        {
            Tags.BuyButton => SoundBase.purchase,
            Tags.CollectButton => SoundBase.claim_item,
            Tags.ControlButton => null,
            _ => SoundBase.acButtonClick,
        };
        if (clip is not null)
        {
            SoundBase.PlaySound(clip);
        }
    }

    private void Open(SceneObject? popup, bool pauseGame = false)
    {
        // A scene without the panel must not be left paused with nothing to close.
        if (popup is null || popup.Active)
        {
            return;
        }
        if (!opened.Contains(popup))
        {
            opened.Add(popup);
        }
        CountIn(popup);
        popup.MoveToFront();
        AnimShow(popup);
        HoldsGame |= pauseGame;
        KeepHold();
    }

    private void CloseWithAd(SceneObject? popup)
    {
        AdsController.Instance.ShowInters2(InterstitialPositionType.Close);
        Close(popup);
    }

    private void KeepHold()
    {
        if (HoldsGame)
        {
            HoldsGame = opened.Exists(static popup => popup.Active);
            GameTime.Scale = HoldsGame ? 0 : 1;
        }
    }
}
