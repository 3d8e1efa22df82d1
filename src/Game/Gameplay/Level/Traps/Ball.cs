namespace Ronno.Game;

/// <summary>Swings what hangs from it like a pendulum. All of a level's pendulums keep time with each other.</summary>
public sealed class Ball : Component
{
    private const float Swing = 80;
    private const float RadiansPerSecond = 1.5f;

    private double seconds;

    protected override void Frame()
    {
        seconds += GameTime.Delta;
        Object.Rotation = Swing * (float)Math.Sin(RadiansPerSecond * seconds);
    }
}
