using System.Runtime.InteropServices;

namespace Ronno.Desktop;

/// <summary>
/// Premultiplied RGBA pixels outside the managed heap, top row first, and the area they cover in the art's own units. They
/// are handed back the moment the canvas is disposed, which for art is as soon as the graphics driver has its copy, and
/// by the finalizer should a canvas ever be dropped on a path that failed.
/// </summary>
internal sealed unsafe class PixelCanvas : IDisposable
{
    /// <summary>Clear pixels kept around trimmed art, so that filtering fades its edge out.</summary>
    private const int Margin = 3;

    private static long liveBytes;

    private uint* pixels;

    /// <summary>A clear canvas, with room for its smaller copies down to a pixel if asked.</summary>
    public PixelCanvas(int width, int height, Rect area, bool mipmapped = false)
    {
        Levels = mipmapped ? MipmapCount(width, height) : 1;
        Allocate(ChainLength(width, height, Levels));
        (Width, Height, Area) = (width, height, area);
    }

    ~PixelCanvas() => Free();

    /// <summary>All the pixels of canvases not yet handed back, in bytes.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Rect Area { get; private set; }

    /// <summary>1, or the number of halved copies that follow the pixels, each half the size of the one before.</summary>
    public int Levels { get; }

    public bool IsFreed => pixels is null;

    public nint Address => (nint)pixels;

    public Span<uint> Pixels => pixels is null ? throw new ObjectDisposedException(nameof(PixelCanvas)) : new(pixels, Width * Height);

    /// <summary>The pixels and their halved copies, as the graphics driver takes them.</summary>
    public Span<uint> AllLevels =>
        pixels is null ? throw new ObjectDisposedException(nameof(PixelCanvas)) : new(pixels, ChainLength(Width, Height, Levels));

    public long Bytes => (long)ChainLength(Width, Height, Levels) * sizeof(uint);

    /// <summary>As many levels as the driver makes: down to one pixel on the longer side.</summary>
    public static int MipmapCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    public Raster ToRaster() => new(Pixels.ToArray(), Width, Height, Area);

    /// <summary>Fills the halved copies, each pixel the mean of four: the driver's box filter, done off its thread.</summary>
    public void MakeMipmaps()
    {
        var all = AllLevels;
        var (width, height, start) = (Width, Height, 0);
        for (int level = 1; level < Levels; level++)
        {
            var from = all.Slice(start, width * height);
            (int halfWidth, int halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var to = all.Slice(start + width * height, halfWidth * halfHeight);
            for (int y = 0; y < halfHeight; y++)
            {
                int top = Math.Min(2 * y, height - 1) * width, below = Math.Min(2 * y + 1, height - 1) * width;
                for (int x = 0; x < halfWidth; x++)
                {
                    int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                    to[y * halfWidth + x] = Mean(from[top + left], from[top + right], from[below + left], from[below + right]);
                }
            }
            (start, width, height) = (start + width * height, halfWidth, halfHeight);
        }
    }

    /// <summary>
    /// Keeps one column of a canvas whose every row is a single colour: stretched over the same area with any filter, it
    /// shows the same pixels.
    /// </summary>
    /// <returns>Whether it was narrowed.</returns>
    public bool NarrowIfRowsAreFlat()
    {
        if (Width == 1 || Levels > 1)
        {
            return false;
        }
        var all = Pixels;
        for (int y = 0; y < Height; y++)
        {
            var row = all.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(row[0]) >= 0)
            {
                return false;
            }
        }
        Resize(0, 0, 1, Height, Area);
        return true;
    }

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
        Free();
        GC.SuppressFinalize(this);
    }

    private static int ChainLength(int width, int height, int levels)
    {
        int length = 0;
        for (int level = 0; level < levels; level++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2))
        {
            length += width * height;
        }
        return length;
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint Channel(int shift) =>
            ((((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF) + 2) / 4) << shift;
        return Channel(0) | Channel(8) | Channel(16) | Channel(24);
    }

    private void Allocate(int length)
    {
        pixels = (uint*)NativeMemory.AllocZeroed((nuint)length, sizeof(uint));
        Interlocked.Add(ref liveBytes, (long)length * sizeof(uint));
    }

    private void Free()
    {
        if (pixels is not null)
        {
            NativeMemory.Free(pixels);
            pixels = null;
            Interlocked.Add(ref liveBytes, -Bytes);
        }
    }

    /// <summary>Moves the kept rectangle to the start, row by row, which never writes over a row still to come.</summary>
    private void Resize(int left, int top, int width, int height, Rect area)
    {
        var all = Pixels;
        for (int y = 0; y < height; y++)
        {
            all.Slice((top + y) * Width + left, width).CopyTo(all.Slice(y * width, width));
        }
        Interlocked.Add(ref liveBytes, ((long)width * height - (long)Width * Height) * sizeof(uint));
        pixels = (uint*)NativeMemory.Realloc(pixels, (nuint)width * (nuint)height * sizeof(uint));
        (Width, Height, Area) = (width, height, area);
    }
}
