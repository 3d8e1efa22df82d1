namespace Ronno.Desktop;

/// <summary>The textures of sprites and letters. What <see cref="ArtStock"/> has not made ahead is made when it is drawn.</summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>How far art may be stretched before it is painted anew.</summary>
    private const float Stretch = 1.1f;

    /// <summary>Density grows in large steps, so that art being scaled up is not remade on every frame.</summary>
    private const float Growth = 1.4f;

    private readonly Dictionary<Sprite, ArtTexture> sprites = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<char, ArtTexture> letters = [];

    /// <summary>Names each sprite or letter that drawing had to wait for.</summary>
    public event Action<string>? MadeLate;

    public ArtTexture For(Sprite sprite, float detail, float pixelScale)
    {
        float density = sprites.TryGetValue(sprite, out var texture) ? texture.Density : 0;
        if (texture is not null && (density * Stretch >= detail * pixelScale || density >= Rasteriser.HighestDensity(sprite.Bounds)))
        {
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

    /// <summary>Zero for a sprite that has no texture.</summary>
    public float DensityOf(Sprite sprite) => sprites.GetValueOrDefault(sprite)?.Density ?? 0;

    /// <summary>The painting goes as soon as the driver has its copy.</summary>
    public ArtTexture Put(Sprite sprite, Painting painting)
    {
        using (painting)
        {
            sprites.GetValueOrDefault(sprite)?.Dispose();
            return sprites[sprite] = new(painting);
        }
    }

    public ArtTexture Put(char letter, Glyph glyph) => letters.GetValueOrDefault(letter) ?? (letters[letter] = new(glyph));

    public void Drop(Func<Sprite, bool> unwanted)
    {
        foreach (var (sprite, texture) in sprites.Where(entry => unwanted(entry.Key)).ToList())
        {
            texture.Dispose();
            sprites.Remove(sprite);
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
