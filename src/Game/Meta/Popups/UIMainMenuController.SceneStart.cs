/*
 * Decides what comes up by itself when a scene starts. FirstFrame branches on the scene: the title
 * gets its seasonal look, that season's popup and then the Black Friday sale, while other scenes
 * may open one due offer, VIP before starter. The GameData flags hold requests and what was
 * suggested during this run; the values behind Data and the remote switches can veto an offer.
 */
namespace Ronno.Game;

// What the host opens, dresses and pays out by itself as its scene starts.
public sealed partial class UIMainMenuController
{
    /// <summary>
    /// Static, so that it outlives the controller and returning to the title does not suggest the
    /// sale again in the same run.
    /// </summary>
    private static bool suggestedBlackFriday;

    public SceneObject? halloweenBtn;
    public SceneObject? xMasBtn;
    public SceneObject? blackFridayBtn;
    public SceneObject? notiSetiing;

    private static GameDataController Data => GameDataController.Instance;

    /// <summary>
    /// Needs a request from the running game, an offer not yet marked as seen (0), a player who is
    /// not a VIP, and the remote switch.
    /// </summary>
    private static bool VipOfferIsDue => GameData.canShowPopupVIP && Data.GetCanShowPopupVIP() == 0
        && Data.GetPlayerVIP() == 0 && RemoteConfigManager.GetBool(Constants.POPUP_VIP_APPEAR_STARTUP);

    public void CheckEnableBlackFriday() => isBlackFriday = Clock.SteadyNow is { Month: 11, Day: 26 };

    /// <summary>Opens the starter offer if the game loop has asked for it and it has not been seen today.</summary>
    public void OfferStarterPackIfDue()
    {
        if (GameData.canShowPopupStarter && !GameData.isNoel && Data.GetStarterPack("") == 0
            && Data.GetCanShowPopupStarterPack() == 0 && RemoteConfigManager.GetBool(Constants.POPUP_STARTERPACK_WIN_APPEAR))
        {
            // The request is used up and the offer marked as seen before it opens, so another call
            // cannot open it twice.
            GameData.canShowPopupStarter = false;
            Data.SetCanShowPopupStarterPack(1);
            Data.SetTimeStarterPack(Clock.Now);
            ShowStarterPack();
        }
    }

    protected override void FirstFrame()
    {
        if (Stage.SceneName == SceneNames.Title)
        {
            Data.CheckTwoDay();
            DressForSeason();
            SuggestBlackFriday();
        }
        else
        {
            halloweenBtn?.Active = GameData.isHalloween;
            OpenDueOffer();
        }

        SetButtonRemoveAds();
        // Hides the mark once both flags are set. With just one of them it stays as the scene has
        // it.
        notiSetiing?.Active &= !(GameData.JoinFB && GameData.LikeFB);
        if (Stage.SceneName != SceneNames.Level)
        {
            AdsController.Instance.ShowBanner(true, BannerShowMode.BOT_ONLY);
        }
        // Called in any scene, but pays only on the title.
        CheckReceivedDailyPack();
    }

    private void OpenDueOffer()
    {
        // No offer follows a level in which a revival was used; a pending request keeps its flag
        // for later.
        if (GameData.hasUseRevival)
        {
            return;
        }

        if (VipOfferIsDue)
        {
            GameData.canShowPopupVIP = false;
            Data.SetCanShowPopupVIP(1);
            ShowPanelVIP();
        }
        else
        {
            // Reached only when VIP is not due, so two offers never open together. A starter
            // request that loses to VIP stays set for a later scene.
            OfferStarterPackIfDue();
        }
    }

    private void DressForSeason()
    {
        bool halloween = RemoteConfigManager.GetBool(Constants.RC_ENABLE_HALLOWEEN_SALE);
        // Halloween wins over Christmas for the background and the popup, but the logo follows
        // Christmas alone.
        BGMain?.Sprite = halloween ? halloweenBG : GameData.enableXmas ? noelBG : normalBG;
        imgLogo?.Sprite = GameData.enableXmas ? noelLogo : normalLogo;
        halloweenBtn?.Active = halloween;
        xMasBtn?.Active = GameData.enableXmas;

        if (halloween)
        {
            // The flag does double duty: it marks the popup as suggested and tells the other
            // scenes to show the Halloween button.
            if (FirstTime(ref GameData.isHalloween))
            {
                ShowPanelHalloweenPack(pauseGame: false);
            }
            // Clearing the flag lets the free gift be suggested once the season is switched off.
            GameData.suggestFreeGift = false;
        }
        else if (GameData.enableXmas)
        {
            if (FirstTime(ref GameData.suggestXMasGift))
            {
                ShowPanelChristmasSuggest();
            }
            GameData.isHalloween = GameData.suggestFreeGift = false;
        }
        else if (FirstTime(ref GameData.suggestFreeGift))
        {
            // FirstTime has already set the flag, so a player whose gifts are used up is not asked
            // again on the next visit to the title.
            if (Data.GetCountWatchFreeGift(Notify.LastFreeGift) <= Notify.LastFreeGift)
            {
                ShowFreeGift(pauseGame: false);
            }
            GameData.isHalloween = false;
        }
    }

    /// <summary>The sale opens over no other popup, so it waits for the season's own suggestion to be closed.</summary>
    private void SuggestBlackFriday()
    {
        CheckEnableBlackFriday();
        blackFridayBtn?.Active = isBlackFriday;
        if (isBlackFriday && FirstTime(ref suggestedBlackFriday))
        {
            // The season's popup has been opened by now, as DressForSeason runs first, so the wait
            // sees it.
            After(Wait.Until(() => !havePanelOpening()), ShowPanelBlackFriday);
        }
    }

    /// <summary>
    /// Returns true once and sets the flag: false gives true, and the next call gives false until
    /// something clears the field.
    /// </summary>
    private static bool FirstTime(ref bool done)
    {
        bool first = !done;
        done = true;
        return first;
    }
}
