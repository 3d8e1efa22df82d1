namespace Ronno.Content;

/// <summary>The scene loader and the screen that it puts up.</summary>
public static class LoadingScreen
{
    private static readonly Template Cover = new("LoadingScreen", o =>
    {
        o.AsCanvas(CanvasOrder.Loading).Add(new Modal());
        o.AddPicture("title/backdrop");
        o.AddBar(0, -306, 620, Hue.Orange, 40);
        o.AddIcon("title/logo", 0, 120, 560);
        o.AddLabel("LOADING...", 0, -40, 40);

        // The walker turns round as it sets off, so it starts facing away from where it is going.
        var ronno = o.AddRig("ronno", -40, -256, 1.9f);
        ronno.Set("speed", 1f);
        ronno.Object.Mirror();
        ronno.Object.Add(new LoadingEnemy { posX = 220 });
    });

    /// <summary>Any scene may be the first, so each brings a loader; only the first one stays.</summary>
    public static void AddLoader(SceneObject scene) =>
        scene.AddChild("LoadingScene").Add(new LoadingScene { gCanvasLoading = Cover });
}
