namespace Ronno.Desktop;

/// <summary>A sprite painted and ready to become a texture. One can be made on any thread.</summary>
internal sealed record Painting(Raster Raster, float Density, Coverage? Coverage)
{
    /// <summary>Art up to this many square SVG units is made at twice the density, which keeps it crisp in motion.</summary>
    private const float SmallArt = 400 * 400;

    public static Painting Of(Sprite sprite, float density)
    {
        var raster = Rasteriser.Paint(sprite, density);
        return new(raster, density, IsBackdrop(sprite) ? new Coverage(raster) : null);
    }

    /// <summary>The density for art shown at so many canvas pixels to its unit, and window pixels to a canvas pixel.</summary>
    public static float DensityFor(Sprite sprite, float detail, float pixelScale)
    {
        float area = sprite.Size.X * sprite.Size.Y;
        bool fitsTwice = area <= SmallArt && area * detail * detail <= 2 * SmallArt;
        return (fitsTwice ? 2 : 1) * MathF.Max(detail, 1) * pixelScale;
    }

    private static bool IsBackdrop(Sprite sprite) => sprite.Size.X >= Screen.Width;
}
