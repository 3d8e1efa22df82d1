namespace Ronno.Content;

/// <summary>The popup host of each scene, and the one list of which panels each scene holds.</summary>
public static class Popups
{
    /// <summary>
    /// Adds the scene loader, the host and its panels. Menus pass their side bar, for the buttons that open
    /// them.
    /// </summary>
    public static UIMainMenuController AddTo(SceneObject scene, string sceneName, SideBar? side = null)
    {
        LoadingScreen.AddLoader(scene);
        var canvas = scene.AddCanvas("Popups", CanvasOrder.Popups);
        var host = canvas.Add(new UIMainMenuController());
        RewardPanels.AddTo(scene, sceneName, host, side);
        ShopFront.AddTo(scene, host, sceneName, side);
        scene.AddChild("AdCover").Add(new AdCover { adCover = scene.AddCanvas("Cover", CanvasOrder.Notices).AddDimmer("Ad cover") });
        return host;
    }

    /// <summary>
    /// Has a menu's panels put the banner at the bottom while they are open, and out of the shop's way once they close.
    /// The shop and the leaderboard keep the banner off themselves.
    /// </summary>
    public static void KeepBannerBelow(UIMainMenuController host)
    {
        SceneObject?[] panels =
        [
            host.panelFreeGift, host.panelShowCongra, host.panelStarterPack, host.panelHalloweenPopup, host.panelVIP,
            host.panelVIPSuccess, host.panelProcess, host.panelSetting,
        ];
        foreach (var panel in panels.OfType<SceneObject>())
        {
            panel.Add(new PanelShowBottomBanner());
        }
    }
}
