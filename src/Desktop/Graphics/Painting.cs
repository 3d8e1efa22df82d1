using System.Runtime.ExceptionServices;

namespace Ronno.Desktop;

/// <summary>A sprite painted and ready to become a texture. One can be made on any thread; it goes once it is a texture.</summary>
internal sealed record Painting(PixelCanvas Canvas, float Density, Coverage? Coverage) : IDisposable
{
    // Art is painted finer than it is shown, which keeps it crisp in motion; the larger it is, the less, to save memory.
    private const float SmallArt = 180 * 180;
    private const float MediumArt = 400 * 400;

    public static Painting Of(Sprite sprite, float density)
    {
        var canvas = Rasteriser.PaintCanvas(sprite, density);
        // A backdrop that is one colour across, as a sky's gradient is, keeps a single column and is stretched.
        bool known = IsBackdrop(sprite) && !canvas.NarrowIfRowsAreFlat();
        return new(canvas, density, known ? new Coverage(canvas.Pixels, canvas.Width, canvas.Height) : null);
    }

    public void Dispose() => Canvas.Dispose();

    /// <summary>Makes one painting for each order, all at once on the thread pool, in the orders' order.</summary>
    /// <remarks>Should one fail, it waits for the rest and hands their canvases back before the fault goes on.</remarks>
    public static List<Painting> AllOf<T>(IReadOnlyList<T> orders, Func<T, Painting> paint)
    {
        var tasks = orders.Select(order => Task.Run(() => paint(order))).ToList();
        try
        {
            Task.WaitAll(tasks);
        }
        catch (AggregateException)
        {
            foreach (var task in tasks.Where(task => task.IsCompletedSuccessfully))
            {
                task.Result.Dispose();
            }
            ExceptionDispatchInfo.Throw(tasks.First(task => task.IsFaulted).Exception!.InnerException!);
            throw;
        }
        return [.. tasks.Select(task => task.Result)];
    }

    /// <summary>The density for art shown at so many canvas pixels to its unit, and window pixels to a canvas pixel.</summary>
    public static float DensityFor(Sprite sprite, float detail, float pixelScale)
    {
        float area = sprite.Size.X * sprite.Size.Y;
        float surplus = area > MediumArt ? 1 : area <= SmallArt || sprite.Part is not null ? 2 : 1.5f;
        return (area * detail * detail <= 2 * MediumArt ? surplus : 1) * MathF.Max(detail, 1) * pixelScale;
    }

    private static bool IsBackdrop(Sprite sprite) => sprite.Size.X >= Screen.Width;
}
