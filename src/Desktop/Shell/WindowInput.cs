using System.Runtime.InteropServices;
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
    private readonly MouseButtonHandler? libraryHandler;

    // A field, because native code calls it for as long as the window lives.
    private readonly MouseButtonHandler ownHandler;
    private bool focused = true;
    private bool mouseDown;
    private Vector2 mouse;

    public WindowInput()
    {
        ownHandler = OnMouseButton;
        try
        {
            // Polling misses a touchpad's tap, which can begin and end between two frames.
            libraryHandler = glfwSetMouseButtonCallback(glfwGetCurrentContext(), ownHandler);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every build of the library lets us listen in; polling has to do there.
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void MouseButtonHandler(nint window, int button, int action, int modifiers);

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
        ReadMouse(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            Input.Scroll(notches);
        }
    }

    [DllImport(Raylib.NativeLibName)]
    private static extern nint glfwGetCurrentContext();

    [DllImport(Raylib.NativeLibName)]
    private static extern MouseButtonHandler? glfwSetMouseButtonCallback(nint window, MouseButtonHandler handler);

    private void OnMouseButton(nint window, int button, int action, int modifiers)
    {
        libraryHandler?.Invoke(window, button, action, modifiers);

        // A release waits for the next read, which can tell a lifted button from a loss of focus.
        if (button == (int)MouseButton.Left && action != 0)
        {
            ReadMouse(false);
            ReadMouse(true);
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

    private void ReadMouse(bool down)
    {
        var position = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToCanvas(Raylib.GetMousePosition());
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
