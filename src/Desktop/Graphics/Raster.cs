namespace Ronno.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first, and the area they cover in the art's own units.</summary>
public sealed record Raster(uint[] Pixels, int Width, int Height, Rect Area)
{
    /// <summary>Clear pixels kept around trimmed art, so that filtering fades its edge out.</summary>
    private const int Margin = 3;

    public bool IsBlank => !Pixels.AsSpan().ContainsAnyExcept(0u);

    /// <summary>A copy of the pixels without their clear border, which is most of a rig's part and much of a backdrop.</summary>
    public static Raster Trim(ReadOnlySpan<uint> pixels, int width, int height, Rect area)
    {
        int left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and int first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }
        if (right < 0)
        {
            return new([0], 1, 1, area with { Width = 0, Height = 0 });
        }

        (left, top) = (Math.Max(0, left - Margin), Math.Max(0, top - Margin));
        int keptWidth = Math.Min(width, right + 1 + Margin) - left;
        int keptHeight = Math.Min(height, bottom + 1 + Margin) - top;
        uint[] kept = GC.AllocateUninitializedArray<uint>(keptWidth * keptHeight);
        for (int y = 0; y < keptHeight; y++)
        {
            pixels.Slice((top + y) * width + left, keptWidth).CopyTo(kept.AsSpan(y * keptWidth));
        }
        var keptArea = new Rect(left, height - top - keptHeight, keptWidth, keptHeight)
            .Transformed(new Rect(0, 0, width, height).Onto(area));
        return new(kept, keptWidth, keptHeight, keptWidth == width && keptHeight == height ? area : keptArea);
    }
}
