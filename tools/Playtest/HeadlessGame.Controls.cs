namespace Ronno.Playtest;

// The player's hands: everything goes through Input, as it does from the window.
public sealed partial class HeadlessGame
{
    /// <summary>More than the menus ever open at once.</summary>
    private const int MostPanels = 10;

    /// <summary>Far longer than any panel takes to come in: a button still unseen by then is kept from sight.</summary>
    private const double SecondsToLook = 1;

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

    public void SetKey(Key key, bool held)
    {
        if (held)
        {
            Hold(key);
        }
        else
        {
            Release(key);
        }
    }

    /// <summary>Holds the move key that the sign of a direction names, and lets go of the other.</summary>
    public void Steer(float direction, float deadZone = 0)
    {
        SetKey(Key.Left, direction < -deadZone);
        SetKey(Key.Right, direction > deadZone);
    }

    /// <summary>Holds a key for some frames, then runs the frame in which it is let go.</summary>
    public void Tap(Key key, int frames = 1)
    {
        Hold(key);
        Frames(frames);
        Release(key);
        Frames(1);
    }

    /// <summary>Taps Back until no menu panel is open: a map that opens after a level may open one or two by itself.</summary>
    public void CloseMenuPanels()
    {
        for (int tries = 0; tries < MostPanels && UIMainMenuController.instance is { } menu && menu.havePanelOpening(); tries++)
        {
            Tap(Key.Back);
        }
    }

    /// <summary>Moves the mouse to a point of the canvas without pressing it, and runs a frame.</summary>
    public void PointAt(Vector2 point)
    {
        Input.MovePointer(point);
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

    /// <summary>
    /// Clicks a button in reach by its name or caption, alone or after ancestors' names ("Shop/Close"), as a player does:
    /// once a picture has shown it.
    /// </summary>
    public void Click(string name) => Click(Reachable(name) ?? throw Failure(
        $"no button \"{name}\" is in reach, only: {string.Join(", ", Buttons.Select(button => button.Object.Name))}"));

    public bool CanClick(string name) => Reachable(name) is { Usable: true };

    public void Click(Component target) => Click(target.Object);

    public void Click(SceneObject target)
    {
        if (target.Get<Pressable>() is { } button)
        {
            Until(() => button.IsSeen || !button.IsReachable, SecondsToLook, $"{target.Name} to be seen");
        }
        ClickAt(target.Position);
    }

    /// <summary>Waits until a picture has shown every button in reach, as a player looks at a panel before pressing.</summary>
    public HeadlessGame Look()
    {
        Until(() => Buttons.All(button => button.IsSeen), SecondsToLook, "every button in reach to be seen");
        return this;
    }

    /// <summary>The last live object of that name; any names before a slash must be among its ancestors.</summary>
    public SceneObject Find(string name) =>
        Stage.Roots.SelectMany(root => root.Tree()).LastOrDefault(o => o.IsLive && Answers(o, o.Name, name))
        ?? throw Failure($"there is no \"{name}\"");

    private static IEnumerable<Pressable> Buttons => Stage.FindAll<Pressable>().Where(button => button.IsReachable);

    private static Pressable? Reachable(string name) =>
        Buttons.LastOrDefault(button => Answers(button.Object, button.Object.Name, name))
        ?? Buttons.OfType<Button>().LastOrDefault(button => button.Object.GetAllBelow<Label>()
            .Any(label => label.IsRunning && Answers(button.Object, label.Text, name)));

    private static bool Answers(SceneObject o, string ownName, string wanted) =>
        wanted.Split('/') is [.. var ancestors, var last] && last == ownName && !ancestors.Except(o.Path.Split('/')).Any();
}
