namespace Ronno.Game;

/// <summary>A box that rests for two seconds, travels up or down, and comes straight back.</summary>
public sealed class Box : Component
{
    private const float RestSeconds = 2;

    private Vector2 vCurPos;

    /// <summary>It is travelling outwards.</summary>
    private bool isDes1;

    private float time2Change;

    public enum Direction { UP, DOWN }

    public required Direction dir { get; init; }
    public required float distance { get; init; }
    public required float speed { get; init; }

    protected override void FirstFrame() => vCurPos = Position;

    protected override void Frame()
    {
        if (Position == vCurPos && (time2Change += GameTime.Delta) >= RestSeconds)
        {
            isDes1 = true;
            time2Change = 0;
        }
        var far = vCurPos + new Vector2(0, dir == Direction.UP ? distance : -distance);
        Position = Position.Towards(isDes1 ? far : vCurPos, speed * GameTime.Delta);
        isDes1 &= Position != far;
    }
}
