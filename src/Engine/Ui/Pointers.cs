namespace Ronno.Engine;

/// <summary>Hands each frame's touches, keys and wheel to the topmost widget that can take them.</summary>
internal static class Pointers
{
    /// <summary>How far a touch may slip on a button before the list that holds the button takes it over.</summary>
    private const float DragSlop = 12;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>What is within reach, back to front, each with the part of the screen that its masks leave it.</summary>
    private static readonly List<(Pressable Widget, Rect Clip)> Targets = [];

    private static readonly List<Grip> Grips = [];

    /// <summary>The widgets that were within reach in the last picture on screen.</summary>
    private static readonly List<Pressable> Shown = [];

    private static int pictures;

    /// <summary>A key or a touch that is holding a widget down.</summary>
    private readonly record struct Grip(Pressable Widget, Key? Key, int TouchId = 0, Vector2 From = default);

    public static Pressable? Hovered { get; private set; }

    public static void Route()
    {
        FindTargets();
        Hovered = TargetAt(Input.MousePosition);
        if (Input.Wheel != 0)
        {
            Hovered?.Object.GetAbove<ScrollView>()?.Turn(Input.Wheel);
        }

        for (int i = Grips.Count - 1; i >= 0; i--)
        {
            Follow(i);
        }
        foreach (var touch in Input.Touches)
        {
            // A touch that began before the widget was seen was meant for what was on screen then, and has nothing left.
            if (touch.Phase == TouchPhase.Began && TargetAt(touch.Position) is { Usable: true } widget
                && touch.Press > widget.PressesBeforeShown)
            {
                Take(new(widget, null, touch.Id, touch.Position));
                widget.OnTouch(touch);
            }
        }
        foreach (var key in AllKeys)
        {
            if (Input.IsHeld(key) && !IsGripping(key) && TargetOf(key) is { } widget
                && (widget.TakesHeldKey(key) || Input.WasPressed(key) && Input.PressNumber(key) > widget.PressesBeforeShown))
            {
                Take(new(widget, key));
            }
        }
    }

    /// <summary>
    /// A picture is now on screen. Keys and touches pressed until now, even those that no frame has seen yet, were meant
    /// for what was on screen before: they press none of the widgets that this picture is the first to show within
    /// reach and at least half in by their panel's fade or pop. A widget that has gone out of reach must be seen again
    /// before a press counts for it.
    /// </summary>
    public static void PictureShown()
    {
        FindTargets();
        pictures++;
        foreach (var (widget, _) in Targets)
        {
            widget.LastPicture = pictures;
            if (widget.PressesBeforeShown == Pressable.NotShown && Flourish.IsHalfIn(widget.Object))
            {
                widget.PressesBeforeShown = Input.PressesReported;
                Shown.Add(widget);
            }
        }
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].LastPicture != pictures)
            {
                Shown[i].PressesBeforeShown = Pressable.NotShown;
                Shown.RemoveAt(i);
            }
        }
    }

    public static bool CanReach(Pressable widget)
    {
        FindTargets();
        return IsTarget(widget);
    }

    private static void Follow(int index)
    {
        var grip = Grips[index];
        var widget = grip.Widget;
        var touch = TouchOf(grip);
        if (!widget.Usable || !IsTarget(widget) || touch.Phase == TouchPhase.Cancelled)
        {
            LetGo(index, click: false);
        }
        else if (!touch.IsDown)
        {
            LetGo(index, click: grip.Key is not null || TargetAt(touch.Position) == widget);
        }
        else if (grip.Key is null && widget is Button && Vector2.Distance(touch.Position, grip.From) > DragSlop
            && widget.Object.GetAbove<ScrollView>() is { Usable: true } list)
        {
            LetGo(index, click: false);
            Take(grip with { Widget = list });
            list.OnTouch(touch);
        }
        else
        {
            if (grip.Key is null)
            {
                widget.OnTouch(touch);
            }
            widget.OnHeld();
        }
    }

    private static Touch TouchOf(Grip grip)
    {
        if (grip.Key is { } key)
        {
            var phase = Input.IsHeld(key) ? TouchPhase.Held : Input.FocusWasLost ? TouchPhase.Cancelled : TouchPhase.Ended;
            return new Touch { Phase = phase };
        }
        foreach (var touch in Input.Touches)
        {
            if (touch.Id == grip.TouchId)
            {
                return touch;
            }
        }
        return new Touch { Phase = TouchPhase.Cancelled };
    }

    private static void Take(Grip grip)
    {
        Grips.Add(grip);
        if (++grip.Widget.Presses == 1)
        {
            grip.Widget.OnPressed();
        }
    }

    private static void LetGo(int index, bool click)
    {
        var widget = Grips[index].Widget;
        Grips.RemoveAt(index);
        if (--widget.Presses > 0 || widget.IsDestroyed)
        {
            return;
        }
        widget.OnReleased();
        if (click)
        {
            widget.OnClicked();
            // The click may have opened or closed a panel, and other touches of this frame must respect that.
            FindTargets();
        }
    }

    private static bool IsGripping(Key key)
    {
        foreach (var grip in Grips)
        {
            if (grip.Key == key)
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsTarget(Pressable widget)
    {
        foreach (var target in Targets)
        {
            if (target.Widget == widget)
            {
                return true;
            }
        }
        return false;
    }

    private static Pressable? TargetAt(Vector2 point)
    {
        for (int i = Targets.Count - 1; i >= 0; i--)
        {
            if (Targets[i].Clip.Contains(point) && Targets[i].Widget.ScreenArea.Contains(point))
            {
                return Targets[i].Widget;
            }
        }
        return null;
    }

    private static Pressable? TargetOf(Key key)
    {
        for (int i = Targets.Count - 1; i >= 0; i--)
        {
            if (Targets[i].Widget is { Usable: true } widget && widget.Keys.AsSpan().Contains(key))
            {
                return widget;
            }
        }
        return null;
    }

    private static void FindTargets()
    {
        Targets.Clear();
        foreach (var canvas in Canvas.Stack)
        {
            Collect(canvas.Object, Screen.Area);
        }
    }

    private static void Collect(SceneObject o, Rect clip)
    {
        for (int i = 0; i < o.Components.Count; i++)
        {
            switch (o.Components[i])
            {
                case Modal { Enabled: true }:
                    Targets.Clear();
                    break;
                case Mask { Enabled: true } mask:
                    clip = clip.Intersect(mask.ScreenArea);
                    break;
                case Pressable { Enabled: true } widget:
                    Targets.Add((widget, clip));
                    break;
            }
        }
        for (int i = 0; i < o.Children.Count; i++)
        {
            if (o.Children[i].IsLive)
            {
                Collect(o.Children[i], clip);
            }
        }
    }
}
