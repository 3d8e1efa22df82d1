using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>The application's one window and its renderer. A hidden one serves for taking pictures.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Ronno";

    // Without AlwaysRunWindow the library would block while minimised, and the game could not be told.
    private const ConfigFlags Playable = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;

    /// <summary>Pictures shown so far.</summary>
    private long shown;

    public unsafe GameWindow(bool hidden = false, bool synced = true)
    {
        Memory.ShareOneNativeHeap();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : Playable | (synced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new Renderer();
        Stock = new ArtStock(Renderer);
    }

    public Renderer Renderer { get; }

    public ArtStock Stock { get; }

    /// <summary>
    /// From the second picture on, each picture also meets one more of the states that drawing can give, until all are
    /// met: in the game that is the launch screen's still seconds, and the first picture is not held up by them.
    /// </summary>
    public void Show(DrawList picture)
    {
        var (width, height) = (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        Stock.Update(new Letterbox(width, height).Scale);
        Raylib.BeginDrawing();
        Renderer.Draw(picture, width, height, meetAhead: shown > 0);
        Raylib.EndDrawing();
        shown++;
    }

    public void Dispose()
    {
        Stock.Dispose();
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Without a window the library only warns, carries on and crashes, so its warning is the place to stop.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string? cause = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "there is no display",
            "GLFW: Failed to initialize Window" => "the display does not offer OpenGL 3.3",
            _ => null,
        };
        if (cause is not null)
        {
            Environment.Exit(CommandLine.Fail($"cannot open a window: {cause}"));
        }
    }
}
