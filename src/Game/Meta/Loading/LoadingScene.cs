namespace Ronno.Game;

/// <summary>
/// The loader through which every scene change after launch goes. It covers the old scene while the new one
/// loads.
/// </summary>
public sealed class LoadingScene : Component
{
    private const float BusyAfterLoad = 1;

    private static LoadingScene? live;

    public static LoadingScene Instances => live.IfAlive() ?? throw new InvalidOperationException("No scene loader has woken.");

    /// <summary>The loading screen; its second child carries the progress bar.</summary>
    public required Template gCanvasLoading { get; init; }

    /// <summary>Set until a second into the new scene. Whatever changes the scene must do nothing meanwhile.</summary>
    public bool sceneLoading { get; private set; }

    public override int Order => -1000;

    public void LoadSene(string sceneName) => Run(Loading(Stage.Load(sceneName, held: true)));

    protected override void Wake()
    {
        if (live.IfAlive() is null)
        {
            live = this;
            Stage.Keep(Object);
        }
        else
        {
            Object.Destroy();
        }
    }

    private IEnumerable<Wait> Loading(SceneLoad load)
    {
        sceneLoading = true;
        var bar = gCanvasLoading.Spawn().Children[1].Need<Slider>();
        while (load.Progress < SceneLoad.Ready)
        {
            bar.Value = load.Progress / SceneLoad.Ready;
            yield return Wait.NextFrame;
        }
        bar.Value = 1;
        load.Held = false;
        DelayLoadCanvas();
    }

    private void DelayLoadCanvas() => After(Wait.RealSeconds(BusyAfterLoad), () => sceneLoading = false);
}
