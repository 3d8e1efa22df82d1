/*
 * Pairs an opening and a closing operation for each popup, passing its scene object to Open and to
 * Close or CloseWithAd. Some pairs do more: they record that an offer has been seen, move the
 * banner out of the way or stop the game. Panels that can come up over a running level pass
 * pauseGame, so a new one must decide whether time should go on behind it.
 */
namespace Ronno.Game;

// The panels, and the operations that open and close each.
public sealed partial class UIMainMenuController
{
    public SceneObject? panelDaily;
    public SceneObject? panelHalloweenPopup;
    public SceneObject? panelFreeGift;
    public SceneObject? panelStarterPack;
    public SceneObject? panelVIP;
    public SceneObject? panelVIPSuccess;
    public SceneObject? panelProfile;
    public SceneObject? panelSetting;
    public SceneObject? panelBlackFriday;
    public SceneObject? panelSuggestChristmas;
    public SceneObject? panelShowCongra;
    public SceneObject? txtTitle;
    /// <summary>
    /// The row that receives the reward items. InitCongration needs it to be set, while StarterPack
    /// tests it first.
    /// </summary>
    public SceneObject? congraGift;
    public SceneObject? panelComingSoon;
    public SceneObject? panelNoelPack;
    public SceneObject? panelProcess;
    public SceneObject? panelSpinLucky;
    public SpinLucky? spinLuckyController;
    public SceneObject? panelRewardInMap;

    public PanelShopControl? panel;

    /// <summary>
    /// Set by CheckEnableBlackFriday, which must run before ShowPanelBlackFriday can open anything.
    /// </summary>
    public bool isBlackFriday;

    public void ShowDaily() => Open(panelDaily);

    public void CloseDaily() => CloseWithAd(panelDaily);

    public void CloseDailyNormal() => CloseDailyInter();

    /// <summary>
    /// Closes without the ad that CloseDaily brings; CloseDailyNormal ends up here too.
    /// </summary>
    public void CloseDailyInter() => Close(panelDaily);

    public void ShowPanelHalloweenPack(bool pauseGame) => Open(panelHalloweenPopup, pauseGame);

    public void ClosePanelHalloweenPack()
    {
        GameDataController.Instance.SetCanShowPopupFreeGift(1);
        Close(panelHalloweenPopup);
    }

    public void ShowFreeGift(bool pauseGame) => Open(panelFreeGift, pauseGame);

    /// <summary>
    /// The map has no play to hold still, so the gift opens without a pause.
    /// </summary>
    public void ShowFreeGiftWorldMap() => ShowFreeGift(false);

    public void CloseFreeGift() => CloseWithAd(panelFreeGift);

    public void ShowStarterPack() => Open(panelStarterPack, pauseGame: true);

    public void CloseStarterPack()
    {
        CloseWithAd(panelStarterPack);
        // Despite the name, 1 means that the offer has been seen: OfferStarterPackIfDue opens it
        // only while the value is 0. Set here too, because the popup can also be opened through
        // ShowStarterPack alone, which does not record it.
        GameDataController.Instance.SetCanShowPopupStarterPack(1);
    }

    public void ShowPanelVIP() => Open(panelVIP, pauseGame: true);

    public void ClosePanelVIP()
    {
        // As with the starter pack, 1 keeps the offer from opening by itself, since VipOfferIsDue
        // asks for 0.
        GameDataController.Instance.SetCanShowPopupVIP(1);
        CloseWithAd(panelVIP);
    }

    public void ClosePanelVIPSuccess() => Close(panelVIPSuccess);

    public void ShowPanelProfile() => Open(panelProfile);

    public void ClosePanelProfile() => CloseWithAd(panelProfile);

    public void ShowPanelSetting() => Open(panelSetting);

    public void ClosePanelSetting() => Close(panelSetting);

    public void ShowCongratulation() => Open(panelShowCongra);

    /// <summary>Adds an item to the congratulation panel, which forgets its items when it closes.</summary>
    public void InitCongration(Sprite? img, string text) => Game.InitCongration.AddTo(congraGift!, img, text);

    public void CloseCongra()
    {
        Close(panelShowCongra);
        // StarterPack turns the title on for its own rewards. Turning it off here keeps it from
        // showing over the next ones, which may come from elsewhere.
        txtTitle?.Active = false;
    }

    public void ShowPanelChristmasSuggest() => Open(panelSuggestChristmas);

    public void ClosePanelChristmasSuggesst() => CloseWithAd(panelSuggestChristmas);

    public void ShowPanelBlackFriday()
    {
        // Tested again at the moment of opening, because the call may come from a wait and another
        // popup may be up by then.
        if (isBlackFriday && !havePanelOpening())
        {
            Open(panelBlackFriday);
        }
    }

    public void ClosePanelBlackFriday() => CloseWithAd(panelBlackFriday);

    public void ShowNoelPack() => Open(panelNoelPack);

    public void CloseNoelPack() => CloseWithAd(panelNoelPack);

    /// <summary>
    /// False also when the scene has no shop, as the pattern does not match null.
    /// </summary>
    public bool isShopActive() => panel is { Object.IsLive: true };

    public void ShowPanelShop()
    {
        ShowPopup(true);
        // Only a level is stopped behind the shop; the title and the map keep running.
        // ClosePanelShop undoes both steps in the same order.
        Open(panel?.Object, pauseGame: Stage.SceneName == SceneNames.Level);
    }

    public void ClosePanelShop()
    {
        ShowPopup(false);
        Close(panel?.Object);
    }

    public void ShowPanelSpin()
    {
        // Hides the banner while the wheel is up; ClosePanelSpin asks for it again at the bottom.
        AdsController.Instance.ShowBanner(false, BannerShowMode.NONE);
        Open(panelSpinLucky);
    }

    public void ClosePanelSpin()
    {
        CloseWithAd(panelSpinLucky);
        // The wheel's notice is checked after closing, when a spin may have changed it. A scene
        // without the wheel's controller skips this.
        spinLuckyController?.noti.CheckShowNoti();
        AdsController.Instance.ShowBanner(true, BannerShowMode.BOT_ONLY);
    }

    public void OpenProcess() => Open(panelProcess);

    public void CloseProcess() => Close(panelProcess);
}
