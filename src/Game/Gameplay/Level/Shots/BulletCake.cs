namespace Ronno.Game;

/// <summary>A cake lobbed at the hero, the harder the farther away he is. It vanishes with its boss.</summary>
public sealed class BulletCake : Component
{
    /// <summary>The upward impulse.</summary>
    public float high = 3.5f;

    /// <summary>The sideways impulse for each unit of distance to the hero.</summary>
    public required float speed;

    protected override void FirstFrame()
    {
        Need<Body>().AddImpulse(new(Play.HeroPast(Object) * speed, high));
        this.Listen(EventID.YetiDie, () => Object.Active = false);
    }
}
