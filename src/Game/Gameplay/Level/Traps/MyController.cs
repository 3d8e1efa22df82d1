namespace Ronno.Game;

/// <summary>Turns its body at a steady rate, so that what it meets is pushed along.</summary>
public sealed class MyController : Component
{
    public bool isStart;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed;

    protected override void LateFrame() => Need<Body>().AngularVelocity = isStart ? speed : 0;
}
