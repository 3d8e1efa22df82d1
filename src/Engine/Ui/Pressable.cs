namespace Ronno.Engine;

/// <summary>
/// A rectangle that hears touches. Its <see cref="Keys"/> press it as further touches would. A touch or key pressed
/// before a picture on screen showed the widget within reach, and at least half in by its panel's fade or pop, leaves
/// it alone, unless the widget takes held keys: that press was meant for what the player saw then.
/// </summary>
public class Pressable : Widget
{
    /// <summary>The first touch or key has come down on it.</summary>
    public event Action? Pressed;

    /// <summary>Every frame after that, while it stays down.</summary>
    public event Action? Held;

    /// <summary>The last one has let go, or the widget has been hidden, covered or switched off under it.</summary>
    public event Action? Released;

    /// <summary>Released by a key, or by a touch that is still over it.</summary>
    public event Action? Clicked;

    public Key[] Keys { get; set; } = [];

    /// <summary>An unusable widget swallows touches and ignores keys.</summary>
    public bool Usable { get; set; } = true;

    public bool IsDown => Presses > 0;

    public bool IsHovered => Pointers.Hovered == this;

    /// <summary>Whether a player could get at it now: on show, and not under a modal panel.</summary>
    public bool IsReachable => Pointers.CanReach(this);

    /// <summary>Whether a picture on screen has shown it within reach and half in, so that a press from now on counts.</summary>
    public bool IsSeen => PressesBeforeShown != NotShown;

    internal int Presses { get; set; }

    /// <summary>While it is out of reach of the player's eyes, no press counts for it.</summary>
    internal const long NotShown = long.MaxValue;

    /// <summary>The presses reported before the first picture on screen that showed it within reach and half in.</summary>
    internal long PressesBeforeShown { get; set; } = NotShown;

    /// <summary>The last picture on screen in which it was within reach.</summary>
    internal int LastPicture { get; set; }

    /// <summary>Whether a key that was already down when the widget came within reach presses it.</summary>
    internal virtual bool TakesHeldKey(Key key) => key is Key.Left or Key.Right or Key.Down;

    protected internal virtual void OnPressed() => Pressed?.Invoke();

    protected internal virtual void OnHeld() => Held?.Invoke();

    protected internal virtual void OnReleased() => Released?.Invoke();

    protected internal virtual void OnClicked() => Clicked?.Invoke();

    /// <summary>Every frame in which a touch is on it, the first included.</summary>
    protected internal virtual void OnTouch(in Touch touch) { }
}
