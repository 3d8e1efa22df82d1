namespace Ronno.Game;

/// <summary>
/// Moves the banner to the bottom while its panel is open, and afterwards to where the rest of the screen wants it.
/// </summary>
public sealed class PanelShowBottomBanner : Component
{
    private string? activeScene;

    private static AdsController Ads => AdsController.Instance;

    protected override void OnEnabled()
    {
        activeScene = Stage.SceneName;
        Ads.ShowBanner(true, BannerShowMode.BOT_ONLY);
        UIMainMenuController.ShowPopup(true);
    }

    protected override void OnDisabled()
    {
        UIMainMenuController.ShowPopup(false);

        // A panel that goes down with its scene has no say in the next one.
        if (UIMainMenuController.instance is not { IsRunning: true } host
            || activeScene is not (SceneNames.Level or SceneNames.Map))
        {
            return;
        }

        var inLevel = activeScene == SceneNames.Level;
        if (inLevel && !host.havePanelOpening())
        {
            Ads.ShowBanner(true, BannerShowMode.TOP_ONLY);
        }
        else if (host.isShopActive())
        {
            Ads.ShowBanner(false, BannerShowMode.NONE);
            GameTime.Scale = inLevel ? 0 : GameTime.Scale;
        }
        else
        {
            Ads.ShowBanner(true, BannerShowMode.BOT_ONLY);
            GameTime.Scale = UIGameController.instance?.isReviveActive() == true ? 1 : GameTime.Scale;
        }
    }
}
