namespace Ronno.Engine;

/// <summary>Everything that is in the game right now: the open scene and the objects kept across scenes. Runs the frames.</summary>
public static partial class Stage
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly Queue<Action> EndOfFrameWork = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Raised before anything else runs in a frame: where input and outside replies come in.</summary>
    public static event Action? FrameBegan;

    /// <summary>Raised when a frame has settled, destructions included.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised when the window has put a picture of the stage on screen.</summary>
    public static event Action? PictureShown;

    /// <summary>Puts a finished object at the top of the open scene, which wakes it.</summary>
    public static SceneObject Add(SceneObject o)
    {
        AddRoot(o);
        SceneObject.RefreshLife(o);
        return o;
    }

    /// <summary>Lets an object outlive scene changes. It moves to the top of the stage if it has a parent.</summary>
    public static void Keep(SceneObject o)
    {
        o.SetParent(null);
        o.IsKept = true;
    }

    // The searches walk the whole stage: keep what they find instead of asking every frame.

    public static SceneObject? Find(string name) => LiveObjects().FirstOrDefault(o => o.Name == name);

    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllTagged(string tag) => LiveObjects().Where(o => o.Tag == tag);

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class => LiveObjects().SelectMany(o => o.Components.OfType<T>());

    /// <summary>The sprites that the objects on stage may draw in the world, those switched off included.</summary>
    public static IEnumerable<Sprite> Art() => RootList.ToArray()
        .SelectMany(root => root.GetAllBelow<Visual>())
        .Where(visual => visual is { Space: DrawSpace.World, DrawnByOwner: false })
        .SelectMany(visual => visual.Art);

    /// <summary>
    /// The sprites that the canvases on stage may draw: pictures and the figures shown among them, those of panels not
    /// open yet included. Each comes with the canvas pixels that one of its own takes where it is placed, before any
    /// motion.
    /// </summary>
    /// <param name="below">Only the canvases drawn below this sorting order, if given.</param>
    public static IEnumerable<(Sprite Sprite, float Scale)> CanvasArt(int? below = null) => RootList.ToArray()
        .Where(root => below is null || root.Components.OfType<Canvas>().Any(canvas => canvas.SortingOrder < below))
        .SelectMany(root => root.Tree())
        .SelectMany(o => o.Components)
        .SelectMany(component => component switch
        {
            Picture { Sprite: { } sprite } picture => [(sprite, Largest(picture.Object.WorldScale) * picture.Fit)],
            Visual { DrawnByOwner: true } visual => visual.Art.Select(sprite => (sprite, Largest(visual.Object.WorldScale))),
            _ => [],
        });

    private static float Largest(Vector2 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));

    public static void RunFrame()
    {
        Input.BeginFrame();
        if (IsSuspended)
        {
            RunSuspendedFrame();
            return;
        }
        GameTime.Advance();
        OpenLoadedScene();
        TakeInput();
        if (GameTime.Delta > 0)
        {
            Schedule.Run(Phases.Step);
            Physics.Step(GameTime.Delta);
        }
        Schedule.Run(Phases.Frame);
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll();
        Schedule.Run(Phases.LateFrame);
        Routine.ResumeAll(endOfFrame: true);
        Settle();
    }

    /// <summary>The application goes to the background, or comes back.</summary>
    public static void PauseApp(bool paused)
    {
        // A suspended game believes that it is in the background already.
        if (!IsSuspended)
        {
            RunningComponents().ForEach(component => component.TellAppPause(paused));
        }
    }

    /// <summary>Set once the game has asked to end; whoever runs the frames then stops.</summary>
    public static bool QuitRequested { get; private set; }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>The application is about to end.</summary>
    public static void QuitApp() => RunningComponents().ForEach(component => component.TellAppQuit());

    internal static void AtEndOfFrame(Action work) => EndOfFrameWork.Enqueue(work);

    internal static void AddRoot(SceneObject o)
    {
        o.IsStageRoot = true;
        RootList.Add(o);
    }

    internal static void RemoveRoot(SceneObject o)
    {
        o.IsStageRoot = o.IsKept = false;
        RootList.Remove(o);
    }

    private static void TakeInput()
    {
        try
        {
            FrameBegan?.Invoke();
            Pointers.Route();
        }
        catch (Exception e) when (Log.Survives(e, null))
        {
        }
    }

    private static void Settle()
    {
        while (EndOfFrameWork.TryDequeue(out var work))
        {
            work();
        }
        FrameEnded?.Invoke();
    }

    private static List<Component> RunningComponents() => [.. FindAll<Component>().Where(component => component.IsRunning)];

    private static IEnumerable<SceneObject> LiveObjects() => RootList.ToArray().SelectMany(root => root.Tree()).Where(o => o.IsLive);
}
