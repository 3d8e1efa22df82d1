using System.Diagnostics;

namespace Ronno.Desktop;

/// <summary>
/// The textures of sprites and letters. What <see cref="ArtStock"/> has not made ahead is made when it is drawn. Art that
/// comes with a packed copy can be stowed while it is not shown, and is unpacked when it is drawn again.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>How far art may be stretched before it is painted anew.</summary>
    private const float Stretch = 1.1f;

    /// <summary>Density grows in large steps, so that art being scaled up is not remade on every frame.</summary>
    private const float Growth = 1.4f;

    private readonly Dictionary<Sprite, ArtTexture> sprites = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<char, ArtTexture> letters = [];
    private readonly Dictionary<Sprite, PackedArt> packed = new(ReferenceEqualityComparer.Instance);

    /// <summary>Names each sprite or letter that drawing had to wait for.</summary>
    public event Action<string>? MadeLate;

    /// <summary>All that unpacking stowed art has come to, in bytes of pixels.</summary>
    public long UnpackedBytes { get; private set; }

    public ArtTexture For(Sprite sprite, float detail, float pixelScale)
    {
        if (!sprites.TryGetValue(sprite, out var texture) && packed.TryGetValue(sprite, out var copy))
        {
            using var painting = copy.Unpack();
            texture = sprites[sprite] = new(painting);
            UnpackedBytes += painting.Canvas.Bytes;
        }

        float density = texture?.Density ?? 0;
        if (texture is not null && (density * Stretch >= detail * pixelScale || density >= Rasteriser.HighestDensity(sprite.Bounds)))
        {
            texture.LastDrawn = Stopwatch.GetTimestamp();
            return texture;
        }

        MadeLate?.Invoke(texture is null ? sprite.Name : $"{sprite.Name} at {detail:0.0} times its size");
        return Put(sprite, Painting.Of(sprite, MathF.Max(Painting.DensityFor(sprite, detail, pixelScale), Growth * density)));
    }

    public ArtTexture For(char letter)
    {
        if (letters.TryGetValue(letter, out var texture))
        {
            return texture;
        }

        MadeLate?.Invoke($"the letter {letter}");
        return Put(letter, Glyph.Of(letter));
    }

    public long Bytes => sprites.Values.Concat(letters.Values).Sum(texture => texture.Bytes);

    public long PackedBytes => packed.Values.Sum(copy => copy.Bytes);

    /// <summary>Zero for a sprite that has neither a texture nor a packed copy.</summary>
    public float DensityOf(Sprite sprite) => sprites.GetValueOrDefault(sprite)?.Density ?? packed.GetValueOrDefault(sprite)?.Density ?? 0;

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
            return sprites[sprite] = new(painting);
        }
    }

    /// <summary>Lets the driver go of packed art that has not been drawn since the given time.</summary>
    /// <returns>How many textures went.</returns>
    public int Stow(long notDrawnSince)
    {
        var idle = sprites.Where(entry => entry.Value.LastDrawn < notDrawnSince && packed.ContainsKey(entry.Key)).ToList();
        foreach (var (sprite, texture) in idle)
        {
            texture.Dispose();
            sprites.Remove(sprite);
        }
        return idle.Count;
    }

    public ArtTexture Put(char letter, Glyph glyph) => letters.GetValueOrDefault(letter) ?? (letters[letter] = new(glyph));

    public void Drop(Func<Sprite, bool> unwanted)
    {
        foreach (var (sprite, texture) in sprites.Where(entry => unwanted(entry.Key)).ToList())
        {
            texture.Dispose();
            sprites.Remove(sprite);
        }
        foreach (var sprite in packed.Keys.Where(unwanted).ToList())
        {
            packed.Remove(sprite);
        }
    }

    public void Dispose()
    {
        foreach (var texture in sprites.Values.Concat(letters.Values))
        {
            texture.Dispose();
        }
    }
}
