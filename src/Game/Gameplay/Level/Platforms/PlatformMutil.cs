namespace Ronno.Game;

/// <summary>A column of platforms that streams up or down. Its children are the platforms.</summary>
public sealed class PlatformMutil : Component
{
    private const float WakeDistance = 15;

    public enum TypeMove { up, down }

    /// <summary>The ends of the column, in the direction of travel. They and <see cref="box"/> do not move with it.</summary>
    public required SceneObject[] posPlatform { get; init; }
    public required TypeMove type { get; init; }
    public required float speedMove { get; init; }

    /// <summary>The trigger at which a platform leaves the column.</summary>
    public required BoxCollider box { get; init; }

    /// <summary>Where a platform comes back in.</summary>
    public Vector2 tempPos { get; private set; }

    public void Move() => Object.Y += (type == TypeMove.up ? speedMove : -speedMove) * GameTime.Delta;

    protected override void FirstFrame()
    {
        var (first, last) = (posPlatform[0].Position, posPlatform[^1].Position);
        var span = new Vector2(0, MathF.Abs(posPlatform[1].Y - first.Y) - 1);
        tempPos = type == TypeMove.up ? last - span : first + span;
        if (type == TypeMove.down)
        {
            box.Object.Y = last.Y - 1;
        }
    }

    protected override void Step()
    {
        if (Play.DistanceToHero(Object) < WakeDistance)
        {
            Move();
        }
    }
}
