/*
 * Runs the world map by keeping one page active, its index in GameData.mapScrollIndex so that it
 * outlasts this component. The arrows go through SetMapScrollActive, which shows the page and
 * matches the background and arrows to it. OnEnabled refreshes what may have changed while the map
 * was hidden, and FirstFrame clears what the last level left in GameData and reads the missions.
 * Opening the shop mutes the camera's sound, and the shop's close event brings it back.
 */
namespace Ronno.Game;

/// <summary>The world map: a page for each world, the star total, and the way into a level.</summary>
public sealed partial class MapScroll : Component
{
    private const int AllStars = GameData.MostStars * GameData.maxLevel;
    private const float NoticeSeconds = 2;
    private const float SpentArrowAlpha = 0.2f;
    private const float SquatScreen = 0.7f;
    private const float SquatScale = 0.9f;

    private Routine? noticeTimer;

    public required Veil gButtonBack { get; init; }
    public required Veil gButtonForward { get; init; }
    public required IReadOnlyList<SceneObject> gMapScroll { get; init; }
    public required IReadOnlyList<Sprite> spMap { get; init; }
    public required Picture bgWorld { get; init; }
    public required SceneObject mapScroll { get; init; }
    public required SceneObject gButtonBottom { get; init; }
    public required SceneObject gMapPannel { get; init; }
    public required Label txtLoading { get; init; }
    public required Label txtResult { get; init; }
    public required Label txtShowRewardedFailed { get; init; }
    public required Label txtStar { get; init; }
    public required Label txtCollectStarToUnlock { get; init; }
    public required SceneObject starCollect { get; init; }

    /// <summary>The camera's own sound source.</summary>
    public required SoundSource gCamera { get; init; }

    public SceneObject? panelLeaderboard { get; set; }

    private static bool LoaderIsBusy => LoadingScene.Instances.sceneLoading;

    /// <summary>
    /// Stops at page 0, where a further step back gives Max(-1, 0) = 0 and shows the same page
    /// again.
    /// </summary>
    public void ButtonBack() => SetMapScrollActive(Math.Max(GameData.mapScrollIndex - 1, 0));

    public void ButtonForward() => SetMapScrollActive(Math.Min(GameData.mapScrollIndex + 1, gMapScroll.Count - 1));

    public void SetMapScrollActive(int index)
    {
        GameData.mapScrollIndex = index;
        for (int page = 0; page < gMapScroll.Count; page++)
        {
            gMapScroll[page].Active = page == index;
        }
        // A page without a picture of its own in spMap keeps the background that is already up.
        bgWorld.Sprite = spMap.ElementAtOrDefault(index) ?? bgWorld.Sprite;
        gButtonBack.Alpha = index == 0 ? SpentArrowAlpha : 1;
        // The arrow on the last page is only faded, as on the first; a press still lands in
        // ButtonForward, which holds the index in range.
        gButtonForward.Alpha = index == gMapScroll.Count - 1 ? SpentArrowAlpha : 1;
    }

    /// <summary>Says how many more stars open the gate after a world, counted from 0.</summary>
    public void ShowNotiCollectStarToUnlock(int world)
    {
        // Shows nothing for -1, the world before the first, or when the stars already suffice. In
        // the latter case the level is locked for want of a win, and the number shown would be
        // zero or less.
        if (world < 0 || GameData.UnlockNewWorld(world * GameData.perWorld))
        {
            return;
        }
        txtCollectStarToUnlock.Text = $"{GameData.GetStarCollectUnlock(world * GameData.perWorld) - GameData.TotalStarCurrent()}";
        starCollect.Active = true;
        // Without this, the timer of an earlier notice would hide the new one too soon: a second
        // tap at 1.5 seconds would be shown for only half a second.
        noticeTimer?.Stop();
        noticeTimer = After(NoticeSeconds, () => starCollect.Active = false);
    }

    public static void CallBackToMenu()
    {
        // Comes before the ad, so that a second tap during loading does not ask for another one.
        if (LoaderIsBusy)
        {
            return;
        }
        AdsController.Instance.ShowInters2(InterstitialPositionType.BackHome);
        GameData.curLevel = 1;
        LoadingScene.Instances.LoadSene(SceneNames.Title);
    }

    /// <summary>The back key's way to the title menu, which shows no ad.</summary>
    public static void BackKey()
    {
        if (!LoaderIsBusy)
        {
            LoadingScene.Instances.LoadSene(SceneNames.Title);
        }
    }

    public void CallShowShop()
    {
        // Stays silent until evCloseShop calls RestoreVolume.
        gCamera.Volume = 0;
        UIMainMenuController.instance?.ShowPanelShop();
    }

    public void ShowLeaderboard()
    {
        AdsController.Instance.ShowBanner(false, BannerShowMode.NONE);
        KLVLeaderboard.Instance?.GetLeaderboardClick();
        panelLeaderboard?.Active = true;
    }

    public void CloseLeaderboard()
    {
        panelLeaderboard?.Active = false;
        AdsController.Instance.ShowBanner(true, BannerShowMode.BOT_ONLY);
    }

    public void ShowRewardedFailed() => txtShowRewardedFailed.Flash($"{RewardedVideo.NotAvailable}\nPlease try again!");

    public void THIS_OnKLVBonusHandler() => CoinBonus.Grant(txtResult);

    public void CallShowAchivement() { }

    /// <summary>
    /// Compares height with width. A 1920 by 1080 screen gives 0.56 and keeps full size, while 1024
    /// by 768 gives 0.75 and shrinks the map to 0.9.
    /// </summary>
    public void SetAspectRatio() => mapScroll.Scale = new(Screen.Size.Y / Screen.Size.X >= SquatScreen ? SquatScale : 1);

    public static void ReadMissionFile()
    {
        // Keyed by level number for PopupMission's lookup. Two rows for the same level make
        // ToDictionary throw.
        GameData.dicEnemy = Missions.Read().ToDictionary(mission => mission.level);
        GameData.totalLevelMission = GameData.dicEnemy.Count;
    }

    protected override void OnEnabled()
    {
        // The mission popup stays off here until LoadMapClick asks for it again.
        GameData.hasUseRevival = GameData.isCheckPoint = GameData.canShowPopupMission = false;
        txtLoading.Object.Active = false;
        txtStar.Text = $"{GameData.TotalStarCurrent()}/{AllStars}";
        UIMainMenuController.instance?.ShowTextCoins();
        SetAspectRatio();
        PanelShopControl.evCloseShop += RestoreVolume;
        // The event is static and would otherwise go on calling a disabled map, and each new
        // enabling would add one more handler.
        WhenDisabled(() => PanelShopControl.evCloseShop -= RestoreVolume);
    }

    protected override void FirstFrame()
    {
        // The time scale is global, so the map sets its own instead of relying on the scene before
        // it.
        GameTime.Scale = 1;
        GameData.inSecretMap = GameData.playerHasSheild = GameData.shootFireHasRespawn = false;
        GameData.maxX = GameData.minX = GameData.enemyKill = 0;
        // Reopens the page that was last shown, for instance before a level.
        SetMapScrollActive(GameData.mapScrollIndex);
        RestoreVolume();
        ReadMissionFile();
        AdsController.Instance.ShowBanner(true, BannerShowMode.BOT_ONLY);
    }

    private void RestoreVolume() => gCamera.Volume = GameData.volumeSound;
}
