namespace Ronno.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first, and the area they cover in the art's own units.</summary>
public sealed record Raster(uint[] Pixels, int Width, int Height, Rect Area)
{
    public bool IsBlank => !Pixels.AsSpan().ContainsAnyExcept(0u);
}
