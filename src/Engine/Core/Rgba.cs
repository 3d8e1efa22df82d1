/*
 * Keeps a colour as four floats that blend and multiply channel by channel, without limiting any
 * result to 0..1.
 */
namespace Ronno.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    /// <summary>
    /// White at zero alpha, so blending an opaque colour towards it also drifts towards white.
    /// </summary>
    public static Rgba Clear => new(1, 1, 1, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Rgba Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// t is not limited: 1.5 lands half the distance again beyond the second colour.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
