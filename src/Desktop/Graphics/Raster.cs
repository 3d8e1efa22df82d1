namespace Ronno.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first, and the area they cover in the art's own units.</summary>
public sealed record Raster(uint[] Pixels, int Width, int Height, Rect Area)
{
    /// <summary>Clear pixels kept around trimmed art, so that filtering fades its edge out.</summary>
    private const int Margin = 3;

    public bool IsBlank => !Pixels.AsSpan().ContainsAnyExcept(0u);

    /// <summary>Without the clear border, which is most of a rig's part and much of a backdrop.</summary>
    public Raster Trimmed()
    {
        int left = Width, right = -1, top = Height, bottom = -1;
        for (int y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and int first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }
        if (right < 0)
        {
            return new([0], 1, 1, Area with { Width = 0, Height = 0 });
        }

        (left, top) = (Math.Max(0, left - Margin), Math.Max(0, top - Margin));
        int width = Math.Min(Width, right + 1 + Margin) - left;
        int height = Math.Min(Height, bottom + 1 + Margin) - top;
        if (width == Width && height == Height)
        {
            return this;
        }

        uint[] kept = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            Array.Copy(Pixels, (top + y) * Width + left, kept, y * width, width);
        }
        var area = new Rect(left, Height - top - height, width, height).Transformed(new Rect(0, 0, Width, Height).Onto(Area));
        return new(kept, width, height, area);
    }
}
