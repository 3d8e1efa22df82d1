namespace Ronno.Playtest;

// The player's hands: everything goes through Input, as it does from the window.
public sealed partial class HeadlessGame
{
    /// <summary>Holds keys down from the next frame on.</summary>
    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            Input.Press(key);
        }
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            Input.Release(key);
        }
    }

    /// <summary>Holds a key for some frames, then runs the frame in which it is let go.</summary>
    public void Tap(Key key, int frames = 1)
    {
        Hold(key);
        Frames(frames);
        Release(key);
        Frames(1);
    }

    /// <summary>Clicks a point of the canvas, which takes two frames.</summary>
    public void ClickAt(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.TouchDown(from);
        Frames(1);
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Frames(1);
        }
        Input.TouchUp();
        Frames(1);
    }

    /// <summary>Clicks the middle of a live object, named alone or with its ancestors ("Shop/Close").</summary>
    public void Click(string name) => Click(Find(name));

    public void Click(Component target) => Click(target.Object);

    public void Click(SceneObject target) => ClickAt(target.Position);

    /// <summary>The frontmost live object of that name; any names before a slash must be among its ancestors.</summary>
    public SceneObject Find(string name) => Named(name).LastOrDefault() ?? throw Failure($"there is no \"{name}\"");

    private static IEnumerable<SceneObject> Named(string name)
    {
        string[] names = name.Split('/');
        return Stage.Roots.SelectMany(root => root.Tree())
            .Where(o => o.IsLive && o.Name == names[^1] && !names.Except(o.Path.Split('/')).Any());
    }
}
