using System.Runtime.InteropServices;

namespace Ronno.Engine;

/// <summary>
/// The keys and touches of the current frame. The window and tests report events at any time; a key or touch changes
/// at most once a frame, so a tap shorter than a frame is held for one frame and released in the next.
/// </summary>
public static class Input
{
    private enum Kind { Press, Release, TouchDown, PointerMove, TouchUp, Scroll, FocusLost }

    /// <summary>What was reported. A key's <paramref name="Id"/> is its bit; a press is numbered by <paramref name="Press"/>.</summary>
    private readonly record struct Report(Kind Kind, int Id = 0, Vector2 Value = default, long Press = 0);

    private static readonly Queue<Report> Reports = [];
    private static readonly List<Touch> ActiveTouches = [];
    private static readonly long[] HoldingPress = new long[Enum.GetValues<Key>().Length];
    private static bool mousePlaced;
    private static int heldKeys;
    private static int changedKeys;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(ActiveTouches);

    /// <summary>Where the mouse is on the canvas, whether or not its button is down.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>
    /// Whether the mouse or a finger has been used since a key was last pressed. Releasing a key does not count, and
    /// neither does the first report of where the mouse is, which only places it.
    /// </summary>
    public static bool PointerInUse { get; private set; }

    /// <summary>Whether this frame's releases come from the window losing focus.</summary>
    public static bool FocusWasLost { get; private set; }

    public static bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (heldKeys & changedKeys & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~heldKeys & changedKeys & Bit(key)) != 0;

    /// <summary>How many presses of keys, fingers and the mouse have been reported so far, seen by a frame or not.</summary>
    public static long PressesReported { get; private set; }

    /// <summary>The number of the press that holds a key down, counted as <see cref="PressesReported"/> counts.</summary>
    public static long PressNumber(Key key) => HoldingPress[(int)key];

    public static void Press(Key key) => Reports.Enqueue(new(Kind.Press, Bit(key), Press: ++PressesReported));

    public static void Release(Key key) => Reports.Enqueue(new(Kind.Release, Bit(key)));

    public static void TouchDown(Vector2 position, int id = Touch.Mouse) =>
        Reports.Enqueue(new(Kind.TouchDown, id, position, ++PressesReported));

    public static void MovePointer(Vector2 position, int id = Touch.Mouse) =>
        Reports.Enqueue(new(Kind.PointerMove, id, position));

    public static void TouchUp(int id = Touch.Mouse) => Reports.Enqueue(new(Kind.TouchUp, id));

    public static void Scroll(float notches) => Reports.Enqueue(new(Kind.Scroll, Value: new(0, notches)));

    /// <summary>Releases every key and cancels every touch.</summary>
    public static void LoseFocus() => Reports.Enqueue(new(Kind.FocusLost));

    /// <summary>Takes in what has been reported. Runs once, before anything else in a frame.</summary>
    public static void BeginFrame()
    {
        (changedKeys, Wheel, FocusWasLost) = (0, 0, false);
        ActiveTouches.RemoveAll(static touch => !touch.IsDown);
        foreach (ref var touch in CollectionsMarshal.AsSpan(ActiveTouches))
        {
            touch = touch with { Phase = TouchPhase.Held, Delta = Vector2.Zero };
        }

        while (Reports.TryPeek(out var report) && TryApply(report))
        {
            Reports.Dequeue();
        }
    }

    private static int Bit(Key key) => 1 << (int)key;

    /// <summary>False when the report would hide a change made in this frame, and so has to wait for the next.</summary>
    private static bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Press:
                bool wasUp = (heldKeys & report.Id) == 0;
                if (!TrySetKeys(heldKeys | report.Id))
                {
                    return false;
                }
                if (wasUp)
                {
                    HoldingPress[BitOperations.TrailingZeroCount(report.Id)] = report.Press;
                }
                return true;
            case Kind.Release:
                return TrySetKeys(heldKeys & ~report.Id);
            case Kind.Scroll:
                Wheel += report.Value.Y;
                PointerInUse = true;
                return true;
            case Kind.FocusLost:
                return TryLetGo();
            default:
                return TryApplyToTouch(report);
        }
    }

    private static bool TrySetKeys(int keys)
    {
        int changing = keys ^ heldKeys;
        if ((changing & changedKeys) != 0)
        {
            return false;
        }
        changedKeys |= changing;
        PointerInUse &= (changing & keys) == 0;
        heldKeys = keys;
        return true;
    }

    private static bool TryLetGo()
    {
        if (ActiveTouches.Exists(static touch => touch.Phase != TouchPhase.Held) || !TrySetKeys(0))
        {
            return false;
        }
        foreach (ref var touch in CollectionsMarshal.AsSpan(ActiveTouches))
        {
            touch = touch with { Phase = TouchPhase.Cancelled };
        }
        return FocusWasLost = true;
    }

    private static bool TryApplyToTouch(Report report)
    {
        int index = ActiveTouches.Count - 1;
        while (index >= 0 && ActiveTouches[index].Id != report.Id)
        {
            index--;
        }

        if (index >= 0)
        {
            var touch = ActiveTouches[index];
            if (touch.Phase != TouchPhase.Held)
            {
                return false;
            }
            ActiveTouches[index] = report.Kind == Kind.TouchUp
                ? touch with { Phase = TouchPhase.Ended }
                : touch with { Position = report.Value, Delta = touch.Delta + report.Value - touch.Position };
        }
        else if (report.Kind == Kind.TouchDown)
        {
            ActiveTouches.Add(new(report.Id, TouchPhase.Began, report.Value, Vector2.Zero) { Press = report.Press });
        }

        bool placing = report.Id == Touch.Mouse && report.Kind == Kind.PointerMove && !mousePlaced;
        PointerInUse |= report.Kind == Kind.TouchDown || (report.Kind == Kind.PointerMove && !placing);
        if (report.Id == Touch.Mouse && report.Kind != Kind.TouchUp)
        {
            (MousePosition, mousePlaced) = (report.Value, true);
        }
        return true;
    }
}
