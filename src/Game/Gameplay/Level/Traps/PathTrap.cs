namespace Ronno.Game;

/// <summary>A trap that runs along waypoints, leg after leg, from when the hero comes near until he has left it behind.</summary>
public abstract class PathTrap : Component
{
    protected const float Reach = 9;

    /// <summary>At least two points of the world.</summary>
    public required Vector2[] posDirect;
    public required float speedMove;

    private bool meet;
    private float distance;

    /// <summary>The points of the next leg.</summary>
    protected Vector2[] vtDirect { get; private set; } = [];

    protected virtual bool IsLeftBehind => Play.HeroPast(Object) > Reach;

    public void Move()
    {
        vtDirect = [.. posDirect];
        distance = new Route(posDirect).Length;
        Movetrap();
    }

    /// <summary>Every leg takes as long as the whole path does, however long it is itself.</summary>
    public void Movetrap()
    {
        if (!IsLeftBehind)
        {
            Object.TweenPath(vtDirect, distance / speedMove).Then(LegEnded);
        }
    }

    protected abstract void LegEnded();

    protected override void Frame()
    {
        if (!meet && Play.DistanceToHero(Object) < Reach)
        {
            meet = true;
            Move();
        }
    }
}
