using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ronno.Desktop;

/// <summary>Paints sprites into pixels, without a window. A density is pixels to one SVG unit.</summary>
public static class Rasteriser
{
    private const int LongestSide = 4096;

    public static float HighestDensity(Rect area) => LongestSide / MathF.Max(area.Width, area.Height);

    public static Raster Paint(Sprite sprite, float density)
    {
        using var canvas = PaintCanvas(sprite, density);
        return canvas.ToRaster();
    }

    /// <summary>The same, kept outside the managed heap until it is disposed.</summary>
    internal static PixelCanvas PaintCanvas(Sprite sprite, float density) => Paint(sprite.Bounds, density, canvas =>
    {
        var box = Flipped(sprite.Bounds);
        if (sprite.Encoded is null)
        {
            using var picture = SvgLibrary.Parse(sprite.File, sprite.Part);
            canvas.Translate(box.Left, box.Top);
            canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        else if (sprite.Encoded.Length > 0)
        {
            using var image = SKImage.FromEncodedData(sprite.Encoded);
            if (image is not null)
            {
                canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
    });

    /// <summary>SVG's y runs down.</summary>
    private static SKRect Flipped(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    /// <summary>The area is stretched to whole pixels, so no edge is half covered and tiles meet without a seam.</summary>
    /// <remarks>
    /// A rig's part is painted on a canvas the size of the whole creature, which is mostly clear, and then cut down to
    /// what it shows. Pixels never reach the collector, so that whatever is no longer needed goes back at once.
    /// </remarks>
    private static PixelCanvas Paint(Rect area, float density, Action<SKCanvas> draw)
    {
        density = MathF.Min(density, HighestDensity(area));
        int width = Math.Max(1, (int)MathF.Round(area.Width * density));
        int height = Math.Max(1, (int)MathF.Round(area.Height * density));
        var canvas = new PixelCanvas(width, height, area);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var surface = SKSurface.Create(format, canvas.Address))
            {
                surface.Canvas.Scale(width / area.Width, height / area.Height);
                surface.Canvas.Translate(-area.Left, area.Top);
                draw(surface.Canvas);
            }
            canvas.Trim();
            return canvas;
        }
        catch
        {
            canvas.Dispose();
            throw;
        }
    }
}
