namespace Ronno.Game;

/// <summary>A wheel that turns while it is near the view. Its seats stay level.</summary>
public sealed class RotateMotor : Component
{
    private const float WakeDistance = 10;
    private const float DegreesPerStep = 0.5f;

    public required SceneObject[] motors { get; init; }

    public void Rotate()
    {
        Object.Rotation = (Object.Rotation + DegreesPerStep) % 360;
        foreach (var seat in motors)
        {
            seat.Rotation = 0;
        }
    }

    protected override void Step()
    {
        if (Play.DistanceToCamera(Object) < WakeDistance)
        {
            Rotate();
        }
    }
}
