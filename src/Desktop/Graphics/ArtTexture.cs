using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>A sprite or a letter in the graphics driver's hands.</summary>
internal sealed class ArtTexture : IDisposable
{
    private Texture2D texture;

    /// <summary>Textures handed to the driver so far, and their bytes.</summary>
    public static (int Count, long Bytes) Sent { get; private set; }

    /// <summary>
    /// Takes the painting's smaller copies too, if it has them. Art that comes back is given the filter it was last drawn
    /// with, since setting one as drawing goes holds it up.
    /// </summary>
    public ArtTexture(Painting painting, TextureFilter filter = TextureFilter.Bilinear) : this(
        Upload<uint>(painting.Canvas.AllLevels, painting.Canvas.Width, painting.Canvas.Height, PixelFormat.UncompressedR8G8B8A8,
            painting.Canvas.Levels),
        painting.Canvas.Area, filter) => (Density, Coverage) = (painting.Density, painting.Coverage);

    public ArtTexture(Glyph glyph)
        : this(Upload(glyph.Distances, glyph.Width, glyph.Height, PixelFormat.UncompressedR32), glyph.Area, TextureFilter.Bilinear)
    {
    }

    private ArtTexture(Texture2D texture, Rect area, TextureFilter filter)
    {
        (this.texture, Area) = (texture, area);
        Sent = (Sent.Count + 1, Sent.Bytes + Bytes);
        Apply(filter == TextureFilter.Trilinear && !HasMipmaps ? TextureFilter.Bilinear : filter);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public uint Id => texture.Id;

    public TextureFilter Filter { get; private set; }

    /// <summary>The frame it was last drawn in, or made in, counted in frames drawn.</summary>
    public long LastDrawn { get; set; }

    public bool HasMipmaps => texture.Mipmaps > 1;

    /// <summary>What the driver keeps, mipmaps included: every format here takes four bytes a pixel.</summary>
    public long Bytes => (long)texture.Width * texture.Height * 4 * (texture.Mipmaps > 1 ? 4 : 3) / 3;
    public Vector2 Pixels => new(texture.Width, texture.Height);
    public Rect Area { get; }
    public float Density { get; }

    /// <summary>Known for backdrops only.</summary>
    public Coverage? Coverage { get; }

    /// <summary>Mipmaps are made when a filter first needs them, which for most art is never.</summary>
    public void FilterBy(TextureFilter wanted)
    {
        if (wanted == Filter)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (wanted == TextureFilter.Trilinear && texture.Mipmaps == 1)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }
        Apply(wanted);
    }

    public void Dispose()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadTexture(texture);
    }

    /// <summary>Without smaller copies in use, the driver is told there are none, whatever the texture holds.</summary>
    private void Apply(TextureFilter wanted)
    {
        Filter = wanted;
        Raylib.SetTextureFilter(wanted == TextureFilter.Trilinear ? texture : texture with { Mipmaps = 1 }, wanted);
    }

    private static unsafe Texture2D Upload<T>(ReadOnlySpan<T> pixels, int width, int height, PixelFormat format, int levels = 1)
        where T : unmanaged
    {
        fixed (T* data = pixels)
        {
            return Raylib.LoadTextureFromImage(new() { Data = data, Width = width, Height = height, Mipmaps = levels, Format = format });
        }
    }
}
