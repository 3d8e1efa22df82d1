namespace Ronno.Game;

/// <summary>A movement test: the direction and jump keys set its body's velocity.</summary>
public sealed class Zelko : Component
{
    private const float RunSpeed = 3.5f;
    private const float JumpSpeed = 2;

    protected override void Step()
    {
        var rig = Need<Body>();
        rig.VelocityX = Input.WasPressed(Key.Right) ? RunSpeed : Input.WasPressed(Key.Left) ? -RunSpeed : rig.VelocityX;
        rig.VelocityY = Input.WasPressed(Key.Jump) ? JumpSpeed : rig.VelocityY;
    }
}
