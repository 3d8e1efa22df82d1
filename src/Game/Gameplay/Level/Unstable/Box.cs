namespace Ronno.Game;

/// <summary>A box that rests for two seconds, travels up or down, and comes straight back.</summary>
public sealed class Box : Component
{
    private const float RestSeconds = 2;

    private Vector2 vCurPos;
    private bool isOutbound;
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
            isOutbound = true;
            time2Change = 0;
        }
        var far = vCurPos + new Vector2(0, dir == Direction.UP ? distance : -distance);
        Position = Position.Towards(isOutbound ? far : vCurPos, speed * GameTime.Delta);
        isOutbound &= Position != far;
    }
}
