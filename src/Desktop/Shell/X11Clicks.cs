using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ronno.Desktop;

/// <summary>
/// Every press and release of the left mouse button under X11. The window library only keeps the button's last state,
/// which loses a click that begins and ends between two frames, so this listens in as events come off the wire.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly Queue<(bool Down, Vector2 Position)> Heard = [];
    private static delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> usualConversion;

    /// <summary>The queue that clicks arrive in, at window positions; null when the window is not an X11 one.</summary>
    public static Queue<(bool Down, Vector2 Position)>? Listen()
    {
        nint display = NativeLibrary.TryLoad("libGL.so.1", out _) ? glXGetCurrentDisplay() : 0;
        if (display == 0)
        {
            return null;
        }

        // Presses and releases share one conversion.
        usualConversion = XESetWireToEvent(display, ButtonPress, &Convert);
        XESetWireToEvent(display, ButtonRelease, &Convert);
        return Heard;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Convert(nint display, nint converted, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
        {
            // The top bit only says that another program sent the event.
            Heard.Enqueue(((wire->Type & 0x7F) == ButtonPress, new(wire->X, wire->Y)));
        }
        return usualConversion(display, converted, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> conversion);

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)] public readonly byte Type;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
