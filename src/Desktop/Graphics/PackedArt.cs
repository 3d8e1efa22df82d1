using System.IO.Compression;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>
/// A painting squeezed without loss, to about a tenth of its size, since flat cartoon colours pack well. The graphics
/// driver can let go of art that is not being shown, and have it back from here in a fraction of the time that painting
/// it again would take.
/// </summary>
internal sealed class PackedArt
{
    private readonly byte[] packed;
    private readonly int width;
    private readonly int height;
    private readonly Rect area;
    private readonly Coverage? coverage;

    /// <summary>Call on any thread, before the painting goes.</summary>
    public PackedArt(Painting painting)
    {
        var canvas = painting.Canvas;
        (width, height, area, Density, coverage) = (canvas.Width, canvas.Height, canvas.Area, painting.Density, painting.Coverage);
        using var into = new MemoryStream();
        using (var deflate = new DeflateStream(into, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflate.Write(MemoryMarshal.AsBytes(canvas.Pixels));
        }
        packed = into.ToArray();
    }

    public float Density { get; }

    public long Bytes => packed.LongLength;

    /// <summary>What it unpacks into, its smaller copies aside.</summary>
    public long PixelBytes => (long)width * height * sizeof(uint);

    /// <summary>Set once the art has been shown shrunk: it then comes back with its smaller copies made ahead.</summary>
    public bool Mipmapped { get; set; }

    /// <summary>The filter that the art was last drawn with, which it comes back with.</summary>
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>Call on any thread. Making the smaller copies here spares the graphics driver, which is slow at it.</summary>
    public Painting Unpack()
    {
        var canvas = new PixelCanvas(width, height, area, Mipmapped);
        try
        {
            using var deflate = new DeflateStream(new MemoryStream(packed, writable: false), CompressionMode.Decompress);
            deflate.ReadExactly(MemoryMarshal.AsBytes(canvas.Pixels));
            canvas.MakeMipmaps();
            return new(canvas, Density, coverage);
        }
        catch
        {
            canvas.Dispose();
            throw;
        }
    }
}
