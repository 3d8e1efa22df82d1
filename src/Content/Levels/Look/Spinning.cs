namespace Ronno.Content;

/// <summary>A picture that turns about its upright axis. Neighbours lag a little, so a row of coins ripples.</summary>
public sealed class Spinning(Sprite sprite) : Visual
{
    private const float RadiansPerSecond = 3.5f;
    private const float EdgeOn = 0.25f;

    public override IEnumerable<Sprite> Art => [sprite];

    public override void Draw(DrawList list)
    {
        float facing = MathF.Abs((float)Math.Cos(GameTime.Now * RadiansPerSecond - Position.X * 0.6));
        list.Picture(sprite, Matrix3x2.CreateScale(float.Lerp(EdgeOn, 1, MathF.Sqrt(facing)), 1) * Object.ToWorld, Tint);
    }
}
