namespace Ronno.Game;

/// <summary>The snow king's present. Shown, it is lobbed to where the hero stands, ticks on the floor and blows up.</summary>
public sealed class GiftBomb : Component
{
    private const float FlightSeconds = 1.1f;
    private const float ArcHeight = 2.2f;
    private const float FuseSeconds = 1.5f;
    private const float BlastSeconds = 0.3f;

    public required Rig look { get; init; }

    /// <summary>What hurts. The parcel itself is harmless.</summary>
    public required SceneObject blast { get; init; }

    /// <summary>Its place when thrown, and the floor under that.</summary>
    public required SceneObject hand { get; init; }
    public required SceneObject floor { get; init; }

    protected override void OnEnabled() => Run(Deliver());

    private static Vector2 Arc(float t) => new(0, 4 * ArcHeight * t * (1 - t));

    private IEnumerable<Wait> Deliver()
    {
        blast.Active = false;
        look.Visible = true;
        look.Play("fly");
        var from = Position = hand.Position;
        var to = new Vector2(Play.Hero.Object.X, floor.Y);
        Tween.Value(Object, 0, 1, FlightSeconds, t => Position = Vector2.Lerp(from, to, t) + Arc(t)).Linear();
        yield return Wait.Seconds(FlightSeconds);

        look.Play("tick");
        yield return Wait.Seconds(FuseSeconds);

        look.Visible = false;
        blast.Active = true;
        yield return Wait.Seconds(BlastSeconds);
        blast.Active = false;
    }
}
