/*
 * Carries the window's keys, mouse and focus over to Input after each poll. Read goes through
 * focus, then keys, then the mouse, where clicks queued by X11Clicks are replayed before the
 * present pointer position. Set and SetMouse compare each state with the last one reported, so a
 * key or button that stays down is pressed only once.
 */
using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>Reports the window's keyboard and mouse to <see cref="Input"/>.</summary>
internal sealed class WindowInput
{
    private static readonly (Key Control, KeyboardKey[] Keys)[] Bindings =
    [
        (Key.Left, [KeyboardKey.Left, KeyboardKey.A]),
        (Key.Right, [KeyboardKey.Right, KeyboardKey.D]),
        (Key.Down, [KeyboardKey.Down, KeyboardKey.S]),
        (Key.Jump, [KeyboardKey.Space, KeyboardKey.Up, KeyboardKey.W]),
        (Key.Shoot, [KeyboardKey.X, KeyboardKey.J]),
        (Key.Item1, [KeyboardKey.One, KeyboardKey.Kp1]),
        (Key.Item2, [KeyboardKey.Two, KeyboardKey.Kp2]),
        (Key.Confirm, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Back, [KeyboardKey.Escape]),
    ];

    private readonly bool[] held = new bool[Bindings.Length];
    private readonly List<KeyboardKey> struck = [];
    /// <summary>
    /// Listen looks up the current GL display, so the window must exist before this object is made.
    /// Null means that the button is polled instead.
    /// </summary>
    private readonly Queue<(bool Down, Vector2 Position)>? clicks = X11Clicks.Listen();
    private bool focused = true;
    private bool mouseDown;
    private Vector2 mouse;

    /// <summary>Call after every poll of the window's events.</summary>
    public void Read()
    {
        bool wasFocused = focused;
        focused = Raylib.IsWindowFocused();
        if (wasFocused && !focused)
        {
            Input.LoseFocus();
        }

        ReadKeys();
        // Each queued change goes through SetMouse in turn, so a press and release within one
        // frame both reach Input, each at its own position.
        while (clicks is { Count: > 0 })
        {
            var (down, position) = clicks.Dequeue();
            SetMouse(down, position);
        }
        // With a queue, the button state is passed back unchanged and only the pointer can move.
        SetMouse(clicks is null ? Raylib.IsMouseButtonDown(MouseButton.Left) : mouseDown, Raylib.GetMousePosition());
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            Input.Scroll(notches);
        }
    }

    private void ReadKeys()
    {
        // The queue of presses also holds those that were over before the poll.
        struck.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            struck.Add((KeyboardKey)key);
        }

        for (int i = 0; i < Bindings.Length; i++)
        {
            bool down = false;
            foreach (var key in Bindings[i].Keys)
            {
                down |= Raylib.IsKeyDown(key);
                // A key tapped between two polls is in struck but no longer down: this presses it,
                // and the Set after the loop releases it in the same Read.
                if (struck.Contains(key))
                {
                    Set(i, true);
                }
            }
            Set(i, down);
        }
    }

    private void Set(int binding, bool down)
    {
        if (down && !held[binding])
        {
            Input.Press(Bindings[binding].Control);
        }
        else if (!down && held[binding])
        {
            Input.Release(Bindings[binding].Control);
        }
        held[binding] = down;
    }

    private void SetMouse(bool down, Vector2 inWindow)
    {
        var position = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToCanvas(inWindow);
        // The move comes before the touch, so a touch lands where the pointer now is. A position
        // that is not finite is dropped and the last one kept.
        if (position != mouse && float.IsFinite(position.X + position.Y))
        {
            Input.MovePointer(mouse = position);
        }

        if (down && !mouseDown)
        {
            Input.TouchDown(mouse);
        }
        else if (!down && mouseDown)
        {
            Input.TouchUp();
        }
        mouseDown = down;
    }
}
