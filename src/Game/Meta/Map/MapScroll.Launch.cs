/*
 * Carries a tap on the map into a level. CallLoadMap turns away a tap while a scene loads or the
 * level is locked, shows the ad and hands over to LoadMapClick, which makes no such checks: it
 * resets the GameData state that a new level reads, and loads the scene last.
 */
namespace Ronno.Game;

// From a level's button into the level.
public sealed partial class MapScroll
{
    public void PlayNewestLevel() => CallLoadMap(GameData.NewestLevel);

    public void CallLoadMap(int mapLevel)
    {
        if (LoaderIsBusy)
        {
            return;
        }
        if (GameData.GetLevelUnlock("") < mapLevel)
        {
            // The gate before a level belongs to the world before it, counted from 0. The first
            // level of the second world gives 1 - 1 = 0; a level of the first world gives -1,
            // which shows no notice.
            ShowNotiCollectStarToUnlock((mapLevel - 1) / GameData.perWorld - 1);
            return;
        }
        AdsController.Instance.ShowInters2(InterstitialPositionType.SelectLevel);
        LoadMapClick(mapLevel);
    }

    public void LoadMapClick(int mapLevel)
    {
        GameDataController.Instance.SetCountReiveVIPOnceLevel(0);
        GameData.isNoel = false;
        GameData.scores = 0;

        // Powers outlive only a paused level, and then only with a bought item or for a level already won.
        if (!GameData.isPauseGame || (mapLevel > GameData.levelComplete && !GameData.hasBuyItem))
        {
            GameData.playerHasMush = GameData.playerCanShoot = false;
        }

        txtLoading.Object.Active = true;
        gMapPannel.Active = gButtonBottom.Active = false;
        GameData.level = mapLevel;
        GameData.hasDetectDragon = GameData.hasDetectDropMush = false;
        GameData.canShowPopupMission = true;
        AdsController.Instance.ShowBanner(false, BannerShowMode.NONE);
        LoadingScene.Instances.LoadSene(SceneNames.Level);
    }
}
