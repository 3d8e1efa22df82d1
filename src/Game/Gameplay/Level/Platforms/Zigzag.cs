namespace Ronno.Game;

/// <summary>A lift that climbs three slanting legs and comes back down them.</summary>
public sealed class Zigzag : Component
{
    private const float WakeDistance = 10;
    private const float LegHeight = 1.5f;

    private ToAndFro? climb;

    /// <summary>It stands on the left of its first leg, so it sets off to the right.</summary>
    public bool isLeft { get; init; }
    public float speed { get; init; } = 3.5f;

    protected override void FirstFrame()
    {
        float side = isLeft ? 1 : -1;
        climb = new ToAndFro(Position, Stop(side, 1), Stop(-side, 2), Stop(side, 3));

        Vector2 Stop(float x, int legs) => Position + new Vector2(x, legs * LegHeight);
    }

    protected override void Frame()
    {
        if (Play.DistanceToHero(Object) < WakeDistance)
        {
            Position = climb!.Advance(Position, speed * GameTime.Delta);
        }
    }
}
