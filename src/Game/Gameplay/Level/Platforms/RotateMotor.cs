/*
 * Turns by a fixed half degree per Step, so a full turn takes 720 steps and its pace follows the
 * step rate.
 */
namespace Ronno.Game;

/// <summary>A wheel that turns while it is near the view. Its seats stay level.</summary>
public sealed class RotateMotor : Component
{
    private const float WakeDistance = 10;
    private const float DegreesPerStep = 0.5f;

    public required SceneObject motor1 { get; init; }
    public required SceneObject motor2 { get; init; }
    public required SceneObject motor3 { get; init; }
    public required SceneObject motor4 { get; init; }

    public void Rotate()
    {
        Object.Rotation = (Object.Rotation + DegreesPerStep) % 360;
        // Comes after the wheel's turn, so that the seats are levelled against its new angle.
        motor1.Rotation = motor2.Rotation = motor3.Rotation = motor4.Rotation = 0;
    }

    protected override void Step()
    {
        if (Play.DistanceToCamera(Object) < WakeDistance)
        {
            Rotate();
        }
    }
}
