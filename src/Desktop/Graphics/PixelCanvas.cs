using System.Runtime.InteropServices;

namespace Ronno.Desktop;

/// <summary>
/// Premultiplied RGBA pixels outside the managed heap, top row first, and the area they cover in the art's own units. They
/// are handed back the moment the canvas is disposed, which for art is as soon as the graphics driver has its copy.
/// </summary>
internal sealed unsafe class PixelCanvas : IDisposable
{
    /// <summary>Clear pixels kept around trimmed art, so that filtering fades its edge out.</summary>
    private const int Margin = 3;

    private uint* pixels;

    /// <summary>A clear canvas.</summary>
    public PixelCanvas(int width, int height, Rect area)
    {
        pixels = (uint*)NativeMemory.AllocZeroed((nuint)width * (nuint)height, sizeof(uint));
        (Width, Height, Area) = (width, height, area);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Rect Area { get; private set; }

    public nint Address => (nint)pixels;

    public Span<uint> Pixels => pixels is null ? throw new ObjectDisposedException(nameof(PixelCanvas)) : new(pixels, Width * Height);

    public long Bytes => (long)Width * Height * sizeof(uint);

    public Raster ToRaster() => new(Pixels.ToArray(), Width, Height, Area);

    /// <summary>Cuts away the clear border, which is most of a rig's part and much of a backdrop, and gives its memory back.</summary>
    public void Trim()
    {
        var all = Pixels;
        int left = Width, right = -1, top = Height, bottom = -1;
        for (int y = 0; y < Height; y++)
        {
            var row = all.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and int first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }
        if (right < 0)
        {
            Resize(0, 0, 1, 1, Area with { Width = 0, Height = 0 });
            return;
        }

        (left, top) = (Math.Max(0, left - Margin), Math.Max(0, top - Margin));
        int width = Math.Min(Width, right + 1 + Margin) - left;
        int height = Math.Min(Height, bottom + 1 + Margin) - top;
        if (width != Width || height != Height)
        {
            var area = new Rect(left, Height - top - height, width, height).Transformed(new Rect(0, 0, Width, Height).Onto(Area));
            Resize(left, top, width, height, area);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }

    /// <summary>Moves the kept rectangle to the start, row by row, which never writes over a row still to come.</summary>
    private void Resize(int left, int top, int width, int height, Rect area)
    {
        var all = Pixels;
        for (int y = 0; y < height; y++)
        {
            all.Slice((top + y) * Width + left, width).CopyTo(all.Slice(y * width, width));
        }
        pixels = (uint*)NativeMemory.Realloc(pixels, (nuint)width * (nuint)height * sizeof(uint));
        (Width, Height, Area) = (width, height, area);
    }
}
