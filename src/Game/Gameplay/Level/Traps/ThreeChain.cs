namespace Ronno.Game;

/// <summary>Turns a wheel of three chains while the camera is near. The balls on their ends do the hurting.</summary>
public sealed class ThreeChain : Component
{
    private const float Reach = 10;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed = 60;

    private float x;

    protected override void Frame()
    {
        if (Play.DistanceToCamera(Object) < Reach)
        {
            x += GameTime.Delta * speed;
            Object.Rotation = x;
            x = x >= 360 ? 0 : x;
        }
    }
}
