using Raylib_cs;

namespace Ronno.Desktop;

/// <summary>The renderer's shaders, by what they draw.</summary>
internal enum ShaderKind
{
    Flat,
    Art,
    Letters,
}

/// <summary>
/// What the graphics driver sees of a draw: the shader, and of its texture the filter, whether it has smaller copies,
/// and whether each side is a power of two. A software driver builds a variant of the shader for every combination that
/// it meets for the first time, which holds up that frame for tens of milliseconds, so the renderer meets each one that
/// drawing can give ahead of play. Whatever else sets a texture apart, such as its size, costs nothing new.
/// </summary>
internal readonly record struct DrawState(ShaderKind Shader, TextureFilter Filter, bool Mipmapped, bool WidthIsPowerOfTwo, bool HeightIsPowerOfTwo)
{
    /// <summary>A texture's filter and smaller copies, as the renderer gives them to art: the finest filter needs the copies.</summary>
    private static readonly (TextureFilter Filter, bool Mipmapped)[] ArtFilters =
    [
        (TextureFilter.Point, false),
        (TextureFilter.Point, true),
        (TextureFilter.Bilinear, false),
        (TextureFilter.Bilinear, true),
        (TextureFilter.Trilinear, true),
    ];

    /// <summary>
    /// Every state that drawing can give. Flat colour samples no texture, and letters are always filtered the same way;
    /// what a texture's shape can be, each of them can be.
    /// </summary>
    public static IReadOnlyList<DrawState> All { get; } =
    [
        new(ShaderKind.Flat, default, false, false, false),
        .. Shapes().SelectMany(shape => ArtFilters.Select(art => new DrawState(ShaderKind.Art, art.Filter, art.Mipmapped, shape.Width, shape.Height))
            .Append(new(ShaderKind.Letters, TextureFilter.Bilinear, false, shape.Width, shape.Height))),
    ];

    public static DrawState Of(ShaderKind shader, ArtTexture? texture) => shader == ShaderKind.Flat || texture is null
        ? All[0]
        : new(shader, texture.Filter, texture.HasMipmaps, IsPowerOfTwo((int)texture.Pixels.X), IsPowerOfTwo((int)texture.Pixels.Y));

    /// <summary>The shape of a texture that is given this state: sides of 4 pixels are powers of two, those of 3 are not.</summary>
    public (int Width, int Height) Pixels => (WidthIsPowerOfTwo ? 4 : 3, HeightIsPowerOfTwo ? 4 : 3);

    public override string ToString() =>
        Shader == ShaderKind.Flat ? "flat colour" : $"{Shader} {Filter}{(Mipmapped ? " with smaller copies" : "")} at {Pixels.Width}x{Pixels.Height}";

    private static bool IsPowerOfTwo(int side) => int.IsPow2(side);

    private static IEnumerable<(bool Width, bool Height)> Shapes() => [(false, false), (true, false), (false, true), (true, true)];
}
