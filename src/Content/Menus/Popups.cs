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
}
