namespace Ronno.Engine;

/// <summary>What a widget inherits from those above it while it is drawn. <c>Warp</c> applies after its own transform.</summary>
public record struct Look(Matrix3x2 Warp, Rgba Tint, bool Grey)
{
    public static Look Plain => new(Matrix3x2.Identity, Rgba.White, false);

    public void Zoom(float factor, Vector2 centre) => Warp = Matrix3x2.CreateScale(factor, centre) * Warp;

    public void Fade(float alpha) => Tint = Tint with { A = Tint.A * alpha };
}
