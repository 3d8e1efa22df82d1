using System.Diagnostics;
using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>Textures of sprites and text: made when needed, remade when shown larger, dropped when long unused.</summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>Art up to this many square SVG units is made at twice the density, which keeps it crisp in motion.</summary>
    private const float SmallArt = 400 * 400;
    private const int SweepEvery = 120;
    private const int KeepLargeArtFor = 60 * 60;

    private readonly Dictionary<Sprite, Entry> sprites = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Line, Entry> lines = [];
    private int frame;
    private int warmed;

    public sealed class Entry(Texture2D texture, Rect area, float density)
    {
        public Texture2D Texture => texture;
        public Rect Area => area;
        public float Density => density;
        public int LastUsed { get; set; }

        /// <summary>Frames it may go unused before it is dropped.</summary>
        public required int Patience { get; init; }
    }

    private readonly record struct Line(ReadOnlyMemory<char> Text, float Size, float Outline, Rgba Colour, Rgba OutlineColour)
    {
        public bool Equals(Line other) => Text.Span.SequenceEqual(other.Text.Span)
            && (Size, Outline, Colour, OutlineColour) == (other.Size, other.Outline, other.Colour, other.OutlineColour);

        public override int GetHashCode() => System.HashCode.Combine(string.GetHashCode(Text.Span), Size, Colour);
    }

    /// <summary>Window pixels to one canvas pixel.</summary>
    public float PixelScale { get; set; } = 1;

    public Entry For(Sprite sprite, float detail)
    {
        if (!sprites.TryGetValue(sprite, out var entry) || IsTooCoarse(entry, sprite.Bounds, detail))
        {
            float density = NextDensity(entry, sprite.Bounds, detail);
            int patience = IsSmall(sprite.Bounds) && sprite.Encoded is null ? int.MaxValue : KeepLargeArtFor;
            sprites[sprite] = entry = Replace(entry, Rasteriser.Paint(sprite, density), density, patience);
        }
        entry.LastUsed = frame;
        return entry;
    }

    public Entry For(ReadOnlyMemory<char> text, in TextStyle style, Rect area, float detail)
    {
        var line = new Line(text, style.Size, style.Outline, style.Colour with { A = 1 }, style.OutlineColour);
        if (!lines.TryGetValue(line, out var entry) || IsTooCoarse(entry, area, detail))
        {
            float density = NextDensity(entry, area, detail);
            lines[line] = entry = Replace(entry, Rasteriser.Paint(text.ToString(), style, area, density), density, SweepEvery);
        }
        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Spends spare time on art that a scene has named but not shown yet, to have it ready when it scrolls in.</summary>
    public void Prepare(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        while (warmed < Sprite.All.Count && Stopwatch.GetElapsedTime(start) < budget)
        {
            var sprite = Sprite.All[warmed++];
            try
            {
                if (IsSmall(sprite.Bounds))
                {
                    For(sprite, 1);
                }
            }
            catch (AssetException)
            {
                // Reported if and when the game draws this art.
            }
        }
    }

    public void EndFrame()
    {
        if (++frame % SweepEvery == 0)
        {
            Sweep(sprites);
            Sweep(lines);
        }
    }

    public void Dispose()
    {
        foreach (var entry in sprites.Values.Concat(lines.Values))
        {
            Raylib.UnloadTexture(entry.Texture);
        }
    }

    private static bool IsSmall(Rect area) => area.Width * area.Height <= SmallArt;

    private static unsafe Entry Replace(Entry? old, Raster raster, float density, int patience)
    {
        if (old is not null)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadTexture(old.Texture);
        }

        fixed (uint* pixels = raster.Pixels)
        {
            var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return new(texture, raster.Area, density) { Patience = patience };
        }
    }

    private bool IsTooCoarse(Entry entry, Rect area, float detail) =>
        entry.Density * 1.1f < detail * PixelScale && entry.Density < Rasteriser.HighestDensity(area);

    /// <summary>Grows in large steps, so that art being scaled up is not remade on every frame.</summary>
    private float NextDensity(Entry? old, Rect area, float detail)
    {
        float needed = MathF.Max(detail, 1) * PixelScale;
        bool fitsTwice = IsSmall(area) && area.Width * area.Height * detail * detail <= 2 * SmallArt;
        return MathF.Max(fitsTwice ? 2 * needed : needed, 1.4f * (old?.Density ?? 0));
    }

    private void Sweep<TKey>(Dictionary<TKey, Entry> entries) where TKey : notnull
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > entry.Patience)
            {
                Raylib.UnloadTexture(entry.Texture);
                entries.Remove(key);
            }
        }
    }
}
