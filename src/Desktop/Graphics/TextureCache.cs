using System.Collections.Concurrent;
using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>
/// The textures of sprites and letters. What <see cref="ArtStock"/> has not made ahead is made when it is drawn. Art that
/// comes with a packed copy can be stowed while it is not shown, and is brought back ahead of need, on a worker.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>How far art may be stretched before it is painted anew.</summary>
    private const float Stretch = 1.1f;

    /// <summary>Density grows in large steps, so that art being scaled up is not remade on every frame.</summary>
    private const float Growth = 1.4f;

    /// <summary>Art brought back waits as pixels until a frame has time to take it in; so the worker stays this far ahead.</summary>
    private const long MostBytesReturning = 8 << 20;

    private readonly Dictionary<Sprite, ArtTexture> sprites = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<char, ArtTexture> letters = [];
    private readonly Dictionary<Sprite, PackedArt> packed = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<(Sprite Sprite, PackedArt Copy, Painting Painting)> returned = [];
    private readonly SemaphoreSlim takenIn = new(0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<(Sprite Sprite, ArtTexture Texture, PackedArt Copy)> repacked = [];
    private readonly HashSet<Sprite> awaitingMipmaps = new(ReferenceEqualityComparer.Instance);

    /// <summary>Art without a packed copy, painted again on a worker with its smaller copies, for the texture it replaces.</summary>
    private readonly ConcurrentQueue<(Sprite Sprite, ArtTexture Before, Painting Painting)> remade = [];
    private readonly HashSet<Sprite> stowedInPicture = new(ReferenceEqualityComparer.Instance);

    /// <summary>Stowed art that a worker is unpacking, or that waits to be taken in, so that it is not asked for twice.</summary>
    private readonly HashSet<Sprite> onTheWay = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<ArtTexture> lettingGo = [];
    private Task recalling = Task.CompletedTask;
    private long bytesReturning;
    private int painted;
    private int unpacked;

    /// <summary>Names each sprite or letter that drawing had to wait for.</summary>
    public event Action<string>? MadeLate;

    /// <summary>Names each stowed sprite that drawing had to unpack itself, because it was not brought back ahead.</summary>
    public event Action<string>? BroughtBackLate;

    /// <summary>All that unpacking stowed art has come to, in bytes of pixels.</summary>
    public long UnpackedBytes { get; private set; }

    /// <summary>Frames drawn so far. Idle art is told by these, so that a window that draws nothing stows nothing.</summary>
    public long Frame { get; private set; }

    /// <summary>Where the art that the scene is known to show is noted: what it drew on its canvas, rather than in the
    /// world, and whatever had to be unpacked in drawing.</summary>
    public HashSet<Sprite>? SceneArt { get; set; }

    public long Bytes => sprites.Values.Concat(letters.Values).Concat(lettingGo).Sum(texture => texture.Bytes);

    public long PackedBytes => packed.Values.Sum(copy => copy.Bytes);

    public bool IsRecalling => !recalling.IsCompleted || !returned.IsEmpty;

    /// <summary>What art has cost the drawing thread so far.</summary>
    public ArtWork Work => new(painted, unpacked, ArtTexture.Sent.Count, ArtTexture.Sent.Bytes);

    /// <summary>Counts art painted while drawing waited, elsewhere than here.</summary>
    public void CountPainted(int sprites) => painted += sprites;

    public void NextFrame()
    {
        Frame++;
        if (lettingGo.TryDequeue(out var texture))
        {
            texture.Dispose();
        }
    }


    /// <summary>
    /// Unpacks the stowed art that a picture is about to draw all at once, on all cores: one piece after another, as
    /// drawing meets them, a panel's worth would hold up its first frame several times as long.
    /// </summary>
    public void BringBackShown(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Sprite is { } sprite && IsStowed(sprite))
            {
                stowedInPicture.Add(sprite);
            }
        }
        if (stowedInPicture.Count > 0)
        {
            foreach (var sprite in stowedInPicture)
            {
                KeepWithScene(sprite);
            }
            BringBack(stowedInPicture);
            stowedInPicture.Clear();
        }
    }

    public ArtTexture For(Sprite sprite, float detail, float pixelScale, DrawSpace space = DrawSpace.World)
    {
        if (!sprites.TryGetValue(sprite, out var texture) && packed.TryGetValue(sprite, out var copy))
        {
            KeepWithScene(sprite);
            unpacked++;
            texture = Return(sprite, copy.Unpack());
        }
        else if (space == DrawSpace.Canvas)
        {
            SceneArt?.Add(sprite);
        }

        float density = texture?.Density ?? 0;
        if (texture is not null && Serves(sprite, density, detail, pixelScale))
        {
            texture.LastDrawn = Frame;
            return texture;
        }

        MadeLate?.Invoke(texture is null ? sprite.Name : $"{sprite.Name} at {detail:0.0} times its size");
        painted++;
        return PutPainted(sprite, Painting.Of(sprite, MathF.Max(Painting.DensityFor(sprite, detail, pixelScale), Growth * density)));
    }

    /// <summary>Whether the art, stowed or not, is fine enough to be shown at that detail, or would be painted anew.</summary>
    public bool IsFineEnough(Sprite sprite, float detail, float pixelScale) =>
        DensityOf(sprite) is > 0 and var density && Serves(sprite, density, detail, pixelScale);

    /// <summary>Puts art painted anew. Stocked art keeps a packed copy, so that it can still be stowed.</summary>
    public ArtTexture PutPainted(Sprite sprite, Painting painting) =>
        packed.ContainsKey(sprite) ? PutAndPack(sprite, painting) : Put(sprite, painting);

    public ArtTexture For(char letter)
    {
        if (letters.TryGetValue(letter, out var texture))
        {
            return texture;
        }

        MadeLate?.Invoke($"the letter {letter}");
        painted++;
        return Put(letter, Glyph.Of(letter));
    }

    private static bool Serves(Sprite sprite, float density, float detail, float pixelScale) =>
        density * Stretch >= detail * pixelScale || density >= Rasteriser.HighestDensity(sprite.Bounds);

    /// <summary>Zero for a sprite that has neither a texture nor a packed copy.</summary>
    public float DensityOf(Sprite sprite) => sprites.GetValueOrDefault(sprite)?.Density ?? packed.GetValueOrDefault(sprite)?.Density ?? 0;

    public bool IsStowed(Sprite sprite) => !sprites.ContainsKey(sprite) && packed.ContainsKey(sprite);

    public bool IsPacked(Sprite sprite) => packed.ContainsKey(sprite);

    public bool HasTexture(Sprite sprite) => sprites.ContainsKey(sprite);

    /// <summary>The painting goes as soon as the driver has its copy. Art put without a packed copy is never stowed.</summary>
    public ArtTexture Put(Sprite sprite, Painting painting, PackedArt? copy = null)
    {
        using (painting)
        {
            sprites.GetValueOrDefault(sprite)?.Dispose();
            if (copy is null)
            {
                packed.Remove(sprite);
            }
            else
            {
                packed[sprite] = copy;
            }
            return sprites[sprite] = new(painting) { LastDrawn = Frame };
        }
    }

    /// <summary>Keeps only the packed copy of art that the driver does not have, as if it had been put and stowed again.</summary>
    public void PutStowed(Sprite sprite, Painting painting, PackedArt copy)
    {
        painting.Dispose();
        packed[sprite] = copy;
    }

    /// <summary>
    /// Stocked art painted anew keeps a packed copy, made on a worker, which keeps the painting until then; without one it
    /// could never be stowed again.
    /// </summary>
    private ArtTexture PutAndPack(Sprite sprite, Painting painting)
    {
        sprites.GetValueOrDefault(sprite)?.Dispose();
        packed.Remove(sprite);
        ArtTexture texture;
        try
        {
            texture = sprites[sprite] = new(painting) { LastDrawn = Frame };
        }
        catch
        {
            painting.Dispose();
            throw;
        }
        recalling = recalling.ContinueWith(_ =>
        {
            using (painting)
            {
                repacked.Enqueue((sprite, texture, new PackedArt(painting)));
            }
        }, TaskScheduler.Default);
        return texture;
    }

    public ArtTexture Put(char letter, Glyph glyph) => letters.GetValueOrDefault(letter) ?? (letters[letter] = new(glyph));

    /// <summary>Lets the driver go of packed art that has not been drawn since the given frame, unless it is to be kept.</summary>
    public void Stow(long notDrawnSince, Func<Sprite, bool> kept)
    {
        var idle = sprites
            .Where(entry => entry.Value.LastDrawn < notDrawnSince && packed.ContainsKey(entry.Key) && !kept(entry.Key))
            .ToList();
        foreach (var (sprite, texture) in idle)
        {
            // Art that was shown shrunk will be again, and the driver is slow to make the smaller copies.
            packed[sprite].Mipmapped |= texture.HasMipmaps;
            packed[sprite].Filter = texture.Filter;
            texture.Dispose();
            sprites.Remove(sprite);
        }
    }

    /// <summary>
    /// Unpacks stowed art at once, on all cores, as a level or a menu opens. It goes a few megabytes at a time, each
    /// handed to the driver before the next is unpacked, so that a menu's many panels do not lie in memory twice over.
    /// </summary>
    /// <returns>How many sprites came back.</returns>
    public int BringBack(IEnumerable<Sprite> wanted)
    {
        var copies = wanted.Distinct().Where(IsStowed).Select(sprite => (Sprite: sprite, Copy: packed[sprite])).ToList();
        for (int start = 0, end; start < copies.Count; start = end)
        {
            long bytes = copies[start].Copy.PixelBytes;
            for (end = start + 1; end < copies.Count && bytes + copies[end].Copy.PixelBytes <= MostBytesReturning; end++)
            {
                bytes += copies[end].Copy.PixelBytes;
            }
            var batch = copies[start..end];
            var paintings = Painting.AllOf(batch, order => order.Copy.Unpack());
            unpacked += batch.Count;
            PutAll(batch.Select(order => order.Sprite).ToList(), paintings, (sprite, painting) => Return(sprite, painting));
        }
        return copies.Count;
    }

    /// <summary>Starts unpacking stowed art on a worker, for <see cref="TakeInReturned"/> to hand to the driver.</summary>
    public void Recall(IEnumerable<Sprite> wanted)
    {
        var copies = wanted.Where(sprite => IsStowed(sprite) && onTheWay.Add(sprite))
            .Select(sprite => (Sprite: sprite, Copy: packed[sprite]))
            .ToList();
        if (copies.Count > 0)
        {
            Recall(copies);
        }
    }

    /// <summary>Paints art that has no packed copy again on a worker, just as fine, to pack it, so that it can be stowed.</summary>
    public void PackAsItIs(Sprite sprite)
    {
        var texture = sprites[sprite];
        recalling = recalling.ContinueWith(_ =>
        {
            using var painting = Painting.Of(sprite, texture.Density);
            repacked.Enqueue((sprite, texture, new PackedArt(painting)));
        }, TaskScheduler.Default);
    }

    /// <summary>Paints art that has no packed copy again, with its smaller copies, on a worker.</summary>
    private void RemadeWithMipmaps(Sprite sprite, ArtTexture texture) =>
        recalling = recalling.ContinueWith(_ =>
        {
            using var painting = Painting.Of(sprite, texture.Density);
            var copy = new PackedArt(painting) { Mipmapped = true };
            remade.Enqueue((sprite, texture, copy.Unpack()));
        }, TaskScheduler.Default);

    /// <summary>Lambdas live apart from the methods that drawing calls, whose every call would otherwise allocate.</summary>
    private void Recall(List<(Sprite Sprite, PackedArt Copy)> copies) =>
        recalling = recalling.ContinueWith(_ => Unpack(copies), TaskScheduler.Default);

    /// <summary>
    /// Sets the filter that drawing wants. The driver is slow to make a texture's smaller copies, and stalls the frame to do
    /// it, so art is shown without them for the few frames until a worker has made them: from its packed copy, or, for
    /// art that has none, by painting it again.
    /// </summary>
    public void Filter(Sprite sprite, ArtTexture texture, TextureFilter wanted)
    {
        if (wanted != TextureFilter.Trilinear || texture.HasMipmaps)
        {
            texture.FilterBy(wanted);
            return;
        }

        texture.FilterBy(TextureFilter.Bilinear);
        if (!awaitingMipmaps.Add(sprite))
        {
            return;
        }
        if (packed.TryGetValue(sprite, out var copy))
        {
            copy.Mipmapped = true;
            Recall([(sprite, copy)]);
        }
        else
        {
            RemadeWithMipmaps(sprite, texture);
        }
    }

    /// <summary>Hands one sprite that a worker brought back to the driver.</summary>
    /// <returns>False when none was waiting.</returns>
    public bool TakeInReturned()
    {
        if (remade.TryDequeue(out var remake))
        {
            awaitingMipmaps.Remove(remake.Sprite);
            using (remake.Painting)
            {
                if (sprites.GetValueOrDefault(remake.Sprite) == remake.Before)
                {
                    remake.Before.Dispose();
                    sprites[remake.Sprite] = new(remake.Painting, TextureFilter.Trilinear) { LastDrawn = remake.Before.LastDrawn };
                }
            }
            return true;
        }
        if (repacked.TryDequeue(out var again))
        {
            if (sprites.GetValueOrDefault(again.Sprite) == again.Texture)
            {
                packed[again.Sprite] = again.Copy;
            }
            return true;
        }
        if (!returned.TryDequeue(out var back))
        {
            return false;
        }

        long bytes = back.Painting.Canvas.Bytes;
        onTheWay.Remove(back.Sprite);
        bool current = packed.GetValueOrDefault(back.Sprite) == back.Copy;
        bool forMipmaps = awaitingMipmaps.Remove(back.Sprite);
        if (current && IsStowed(back.Sprite))
        {
            Return(back.Sprite, back.Painting);
        }
        else if (current && forMipmaps && sprites[back.Sprite] is { HasMipmaps: false } before)
        {
            before.Dispose();
            sprites[back.Sprite] = new(back.Painting, TextureFilter.Trilinear) { LastDrawn = before.LastDrawn };
            back.Painting.Dispose();
        }
        else
        {
            // Drawing needed it first, or it was dropped meanwhile.
            back.Painting.Dispose();
        }
        Interlocked.Add(ref bytesReturning, -bytes);
        takenIn.Release();
        return true;
    }

    /// <param name="atOnce">Whether the textures go now, or one a frame from the next on.</param>
    public void Drop(Func<Sprite, bool> unwanted, bool atOnce)
    {
        foreach (var (sprite, texture) in sprites.Where(entry => unwanted(entry.Key)).ToList())
        {
            if (atOnce)
            {
                texture.Dispose();
            }
            else
            {
                lettingGo.Enqueue(texture);
            }
            sprites.Remove(sprite);
        }
        foreach (var sprite in packed.Keys.Where(unwanted).ToList())
        {
            packed.Remove(sprite);
        }
    }

    /// <summary>Puts each painting in turn; should one fail, the rest are handed back all the same.</summary>
    public static void PutAll(IReadOnlyList<Sprite> sprites, IReadOnlyList<Painting> paintings, Action<Sprite, Painting> put)
    {
        int next = 0;
        try
        {
            for (; next < paintings.Count; next++)
            {
                put(sprites[next], paintings[next]);
            }
        }
        finally
        {
            for (next++; next < paintings.Count; next++)
            {
                paintings[next].Dispose();
            }
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        // A fault in the background has nothing left to spoil now.
        recalling.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        while (returned.TryDequeue(out var back))
        {
            back.Painting.Dispose();
        }
        foreach (var texture in sprites.Values.Concat(letters.Values).Concat(lettingGo))
        {
            texture.Dispose();
        }
        takenIn.Dispose();
    }

    /// <summary>Stowed art that had to be unpacked in drawing is spawned in play or shown in passing: the scene keeps it.</summary>
    private void KeepWithScene(Sprite sprite)
    {
        BroughtBackLate?.Invoke(sprite.Name);
        SceneArt?.Add(sprite);
    }

    private ArtTexture Return(Sprite sprite, Painting painting)
    {
        using (painting)
        {
            UnpackedBytes += painting.Canvas.Width * painting.Canvas.Height * sizeof(uint);
            return sprites[sprite] = new(painting, packed[sprite].Filter) { LastDrawn = Frame };
        }
    }

    private void Unpack(List<(Sprite Sprite, PackedArt Copy)> copies)
    {
        foreach (var (sprite, copy) in copies)
        {
            while (Interlocked.Read(ref bytesReturning) > MostBytesReturning && !closing.IsCancellationRequested)
            {
                // A closing window takes nothing in any more, so the wait looks up now and then.
                takenIn.Wait(TimeSpan.FromMilliseconds(50));
            }
            if (closing.IsCancellationRequested)
            {
                return;
            }

            var painting = copy.Unpack();
            Interlocked.Add(ref bytesReturning, painting.Canvas.Bytes);
            returned.Enqueue((sprite, copy, painting));
        }
    }
}
