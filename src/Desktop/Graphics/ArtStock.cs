using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ronno.Desktop;

/// <summary>
/// Makes art ahead, so that play never waits for it. Letters and the art that any level may show are painted in the
/// background while the menus are up. A level's own art is painted as it opens, and takes the place of the last one's.
/// </summary>
public sealed class ArtStock(Renderer renderer) : IDisposable
{
    /// <summary>What one frame may spend on taking in art from the background.</summary>
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>A window that has kept its size for this many frames is no longer being dragged.</summary>
    private const int FramesToSettle = 30;

    private const string Creatures = "creatures/";

    /// <summary>Big art that belongs to one place. It is not stocked, and is dropped when a level does not expect it.</summary>
    private static readonly string[] LocalFolders = ["themes/", "map/", "title/", "christmas/map/"];

    private readonly TextureCache textures = renderer.Textures;
    private readonly ConcurrentQueue<Action> deliveries = [];
    private readonly CancellationTokenSource closing = new();
    private Task stocking = Task.CompletedTask;
    private ExpectedArt? dressedFor;
    private float stockedScale;
    private float scale;
    private int framesAtScale;

    /// <summary>Names each sprite or letter that was not ready when it was drawn.</summary>
    public event Action<string> MadeLate
    {
        add => textures.MadeLate += value;
        remove => textures.MadeLate -= value;
    }

    public bool IsStocked => stockedScale > 0 && stocking.IsCompleted && deliveries.IsEmpty;

    /// <summary>Call before drawing each frame, with the window pixels to one canvas pixel.</summary>
    public void Update(float pixelScale)
    {
        framesAtScale = pixelScale == scale ? framesAtScale + 1 : 0;
        scale = pixelScale;
        if (framesAtScale >= FramesToSettle && scale != stockedScale && stocking.IsCompleted)
        {
            (stockedScale, dressedFor) = (scale, null);
            stocking = Task.Factory.StartNew(() => PaintCommonArt(pixelScale), TaskCreationOptions.LongRunning);
        }

        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && deliveries.TryDequeue(out var deliver))
        {
            deliver();
        }

        if (ExpectedArt.Current is { } expected && expected != dressedFor)
        {
            dressedFor = expected;
            if (Dress([.. expected.Sprites]) > 0)
            {
                ReturnMemory();
            }
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        stocking.Wait();
    }

    private static bool IsLocal(string name) => LocalFolders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>Painting leaves much large garbage. Clearing it now leaves the collector nothing big to do during play.</summary>
    private static unsafe void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Software GL keeps textures on the C heap, and Linux holds on to the gaps that dropped ones leave.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }

    /// <returns>How many sprites had to be painted.</returns>
    private int Dress(HashSet<Sprite> expected)
    {
        textures.Drop(sprite => (IsLocal(sprite.Name) || sprite.Encoded is not null) && !expected.Contains(sprite));

        float detail = Screen.Height / (2 * Camera.Main!.HalfHeight * Sprite.ArtPerUnit);
        var painted = expected
            .Select(sprite => (Sprite: sprite, Density: Painting.DensityFor(sprite, detail, scale)))
            .Where(order => textures.DensityOf(order.Sprite) != order.Density)
            .OrderByDescending(order => order.Sprite.Size.X)
            .Select(order => (order.Sprite, Task.Run(() => Painting.Of(order.Sprite, order.Density))))
            .ToList();
        foreach (var (sprite, painting) in painted)
        {
            textures.Put(sprite, painting.GetAwaiter().GetResult());
        }
        return painted.Count;
    }

    private void PaintCommonArt(float pixelScale)
    {
        foreach (char letter in Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Append('×'))
        {
            var glyph = Glyph.Of(letter);
            deliveries.Enqueue(() => textures.Put(letter, glyph));
        }

        foreach (string name in SvgLibrary.Names.Where(name => !IsLocal(name)).TakeWhile(_ => !closing.IsCancellationRequested))
        {
            try
            {
                PaintFile(new Sprite(name), pixelScale);
            }
            catch (AssetException)
            {
                // Reported if and when the game draws this art.
            }
        }
    }

    private void PaintFile(Sprite whole, float pixelScale)
    {
        float density = Painting.DensityFor(whole, 1, pixelScale);
        var parts = SvgLibrary.PartsOf(whole.File).ToList();
        parts.ForEach(part => Deliver(new Sprite($"{whole.Name}#{part}"), density));

        // A creature is seen whole only as a small portrait.
        Deliver(whole, whole.Name.StartsWith(Creatures, StringComparison.Ordinal) && parts.Count > 0 ? pixelScale : density);
    }

    private void Deliver(Sprite sprite, float density)
    {
        var painting = Painting.Of(sprite, density);
        deliveries.Enqueue(() =>
        {
            var shared = Sprite.Named(sprite.Name);
            if (density > textures.DensityOf(shared))
            {
                textures.Put(shared, painting);
            }
        });
    }
}
