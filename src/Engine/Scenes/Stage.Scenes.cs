namespace Ronno.Engine;

// Scenes by name, and the change from one to the next.
public static partial class Stage
{
    private static readonly Dictionary<string, Action<SceneObject>> Scenes = [];
    private static SceneLoad? load;

    public static string SceneName { get; private set; } = "";

    public static IEnumerable<string> SceneNames => Scenes.Keys;

    /// <summary>The scene that is loading, and will replace the open one in a few frames; null while none is.</summary>
    public static string? SceneComing => load?.SceneName;

    /// <summary>Raised once a new scene's objects have woken, before their first frame.</summary>
    public static event Action<string>? SceneOpened;

    /// <summary>Names a scene. The children that <paramref name="build"/> gives its argument become the scene's top objects.</summary>
    public static void DefineScene(string name, Action<SceneObject> build) => Scenes[name] = build;

    /// <summary>Starts loading a scene, which replaces the open one at the start of a later frame unless it is held.</summary>
    public static SceneLoad Load(string name, bool held = false) => load = new SceneLoad(Known(name)) { Held = held };

    /// <summary>Replaces the open scene at once. For use between frames.</summary>
    public static void Open(string name)
    {
        var build = Scenes[Known(name)];
        load = null;
        foreach (var root in RootList.FindAll(root => !root.IsKept))
        {
            root.DestroyNow();
        }
        if (!FindAll<Component>().Any(kept => kept is Body or Collider))
        {
            Physics.Renew();
        }
        SceneName = name;
        var holder = new SceneObject(name);
        build(holder);
        SceneObject[] roots = [.. holder.Children];
        foreach (var root in roots)
        {
            root.SetParent(null, keepPlace: false);
            AddRoot(root);
        }
        SceneObject.RefreshLife(roots);
        SceneOpened?.Invoke(name);
    }

    /// <summary>
    /// The window has put a picture of the stage on screen, which may take it a while, and may come only after a few
    /// frames. Keys and touches pressed until then were pressed at the picture before, so they press none of the buttons
    /// that this one is the first to show as a player sees them.
    /// </summary>
    public static void PictureOnScreen()
    {
        Pointers.PictureShown();
        PictureShown?.Invoke();
    }

    private static string Known(string name) =>
        Scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named \"{name}\"");

    private static void OpenLoadedScene()
    {
        if (load is { Held: false, Progress: >= SceneLoad.Ready })
        {
            Open(load.SceneName);
        }
    }
}
