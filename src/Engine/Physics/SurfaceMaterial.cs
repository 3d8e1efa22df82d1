namespace Ronno.Engine;

/// <summary>
/// How a solid collider rubs and rebounds. A touching pair uses the geometric mean of the frictions and the larger bounce.
/// Walls never have friction.
/// </summary>
public sealed record SurfaceMaterial(float Friction, float Bounce = 0)
{
    public static SurfaceMaterial Default { get; } = new(0.4f);
    public static SurfaceMaterial Slippery { get; } = new(0);

    /// <summary>Holds a body still on a steep slope.</summary>
    public static SurfaceMaterial Grippy { get; } = new(10);
}
