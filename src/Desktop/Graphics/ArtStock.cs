using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ronno.Desktop;

/// <summary>
/// Makes art ahead, so that play never waits for it. Letters and the art that any level may show are painted in the
/// background while the menus are up. A level's own art is painted as it opens, and takes the place of the last one's.
/// Stocked art keeps a packed copy: while it is not shown, which for the menus' art is all of a level, only that is held.
/// </summary>
public sealed class ArtStock(Renderer renderer) : IDisposable
{
    /// <summary>What one frame may spend on taking in art from the background.</summary>
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>A window that has kept its size for this many frames is no longer being dragged.</summary>
    private const int FramesToSettle = 30;

    /// <summary>The driver holds on to a dropped texture for a few frames.</summary>
    private const int FramesToLetGo = 5;

    /// <summary>
    /// Painting outruns what a frame may take in, and what waits to be taken in is held twice over, as pixels and later as a
    /// texture. So the background paints on only while less than this waits.
    /// </summary>
    private const long MostBytesWaiting = 8 << 20;

    /// <summary>Stocked art that has not been drawn for this long is stowed.</summary>
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(3);

    /// <summary>How often the stock looks for idle art: a few times within <see cref="IdleTime"/>.</summary>
    private static readonly TimeSpan StowCheckEvery = IdleTime / 4;

    private const string Creatures = "creatures/";

    /// <summary>Big art that belongs to one place. It is not stocked, and is dropped when a level does not expect it.</summary>
    private static readonly string[] LocalFolders = ["themes/", "map/", "title/", "christmas/map/"];

    private readonly TextureCache textures = renderer.Textures;
    private readonly ConcurrentQueue<Action> deliveries = [];
    private readonly CancellationTokenSource closing = new();
    private readonly SemaphoreSlim takenIn = new(0);
    private long bytesWaiting;
    private Task stocking = Task.CompletedTask;
    private ExpectedArt? dressedFor;
    private float stockedScale;
    private float scale;
    private int framesAtScale;
    private int framesToTrim;
    private long lastStowed = Stopwatch.GetTimestamp();

    /// <summary>Names each sprite or letter that was not ready when it was drawn.</summary>
    public event Action<string> MadeLate
    {
        add => textures.MadeLate += value;
        remove => textures.MadeLate -= value;
    }

    /// <summary>The memory that all textures take in the graphics driver.</summary>
    public long TextureBytes => textures.Bytes;

    /// <summary>The packed copies of stocked art.</summary>
    public long PackedBytes => textures.PackedBytes;

    /// <summary>All the pixels that stowed art has been unpacked into, since the window opened.</summary>
    public long UnpackedBytes => textures.UnpackedBytes;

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
                Memory.Tidy();
                framesToTrim = FramesToLetGo;
            }
        }
        else if (framesToTrim > 0 && --framesToTrim == 0)
        {
            Memory.TrimNativeHeap();
        }
        else if (Stopwatch.GetElapsedTime(lastStowed) > StowCheckEvery)
        {
            lastStowed = Stopwatch.GetTimestamp();
            if (textures.Stow(lastStowed - (long)(IdleTime.TotalSeconds * Stopwatch.Frequency)) > 0)
            {
                framesToTrim = FramesToLetGo;
            }
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        stocking.Wait();
        takenIn.Dispose();
    }

    private static bool IsLocal(string name) => LocalFolders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal));

    private static void TidyUnlessInLevel()
    {
        if (ExpectedArt.Current is null)
        {
            Memory.Tidy();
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
        deliveries.Enqueue(TidyUnlessInLevel);
    }

    private void PaintFile(Sprite whole, float pixelScale)
    {
        var parts = SvgLibrary.PartsOf(whole.File).Select(part => new Sprite($"{whole.Name}#{part}")).ToList();
        parts.ForEach(part => Deliver(part, Painting.DensityFor(part, 1, pixelScale)));

        // A creature that has parts is seen whole only as a small portrait.
        bool isPortrait = parts.Count > 0 && whole.Name.StartsWith(Creatures, StringComparison.Ordinal);
        Deliver(whole, isPortrait ? pixelScale : Painting.DensityFor(whole, 1, pixelScale));
    }

    private void Deliver(Sprite sprite, float density)
    {
        var painting = Painting.Of(sprite, density);
        var copy = new PackedArt(painting);
        long bytes = painting.Canvas.Bytes;
        while (Interlocked.Read(ref bytesWaiting) is > 0 and var held && held + bytes > MostBytesWaiting
            && !closing.IsCancellationRequested)
        {
            // A closing window takes nothing in any more, so the wait looks up now and then.
            takenIn.Wait(TimeSpan.FromMilliseconds(50));
        }
        Interlocked.Add(ref bytesWaiting, bytes);

        deliveries.Enqueue(() =>
        {
            var shared = Sprite.Named(sprite.Name);
            if (density > textures.DensityOf(shared))
            {
                textures.Put(shared, painting, copy);
            }
            else
            {
                painting.Dispose();
            }
            Interlocked.Add(ref bytesWaiting, -bytes);
            takenIn.Release();
        });
    }
}
