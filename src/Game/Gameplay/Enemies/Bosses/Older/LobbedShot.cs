namespace Ronno.Game;

/// <summary>A shot that is tossed high and comes down where the hero stood, slowly enough for him to step aside.</summary>
public sealed class LobbedShot : Component
{
    public required float FlightSeconds { get; init; }

    protected override void FirstFrame()
    {
        var body = Need<Body>();
        var lift = new Vector2(0, Physics.Gravity * body.GravityScale * FlightSeconds / 2);
        body.Velocity = (Play.Hero.Position - Position) / FlightSeconds + lift;
    }
}
