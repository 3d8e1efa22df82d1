using System.Collections.Concurrent;
using System.Diagnostics;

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

    /// <summary>Big art that belongs to one place. It is not stocked, and is dropped when a level does not expect it.</summary>
    private static readonly string[] LocalFolders = ["themes/", "map/", "title/"];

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
            Dress([.. expected.Sprites]);
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        stocking.Wait();
    }

    private static bool IsLocal(string name) => LocalFolders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal));

    private void Dress(HashSet<Sprite> expected)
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
                var whole = new Sprite(name);
                float density = Painting.DensityFor(whole, 1, pixelScale);
                foreach (var sprite in SvgLibrary.PartsOf(whole.File).Select(part => new Sprite($"{name}#{part}")).Prepend(whole))
                {
                    var painting = Painting.Of(sprite, density);
                    deliveries.Enqueue(() => PutIfFiner(Sprite.Named(sprite.Name), painting));
                }
            }
            catch (AssetException)
            {
                // Reported if and when the game draws this art.
            }
        }
    }

    private void PutIfFiner(Sprite sprite, Painting painting)
    {
        if (painting.Density > textures.DensityOf(sprite))
        {
            textures.Put(sprite, painting);
        }
    }
}
