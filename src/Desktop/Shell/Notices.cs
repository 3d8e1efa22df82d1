using System.Collections.Concurrent;

namespace Ronno.Desktop;

/// <summary>The application's own messages, such as a save that failed: printed, and shown over the game for a while.</summary>
internal sealed class Notices
{
    private const int FramesShown = 8 * GameTime.FramesPerSecond;
    private const float Padding = 16;
    private const float Width = 1000;

    private static readonly TextStyle Style = new(22, Rgba.White) { Wrap = true };

    private readonly ConcurrentQueue<string> waiting = [];
    private int shownFor;

    /// <summary>May be called on any thread.</summary>
    public void Tell(string message)
    {
        Console.Error.WriteLine($"ronno: {message}");
        waiting.Enqueue(message);
    }

    public void Draw(DrawList list)
    {
        if (!waiting.TryPeek(out string? message))
        {
            return;
        }

        float height = Typeface.Measure(message, Style, Width).Y;
        var box = new Rect((Screen.Width - Width) / 2, Screen.Height - height - 3 * Padding, Width, height);
        list.Space = DrawSpace.Canvas;
        list.Solid(box.Grown(Padding), Matrix3x2.Identity, Style.OutlineColour with { A = 0.92f });
        list.Text(message, box, Matrix3x2.Identity, Style);
        if (++shownFor == FramesShown)
        {
            shownFor = 0;
            waiting.TryDequeue(out _);
        }
    }
}
