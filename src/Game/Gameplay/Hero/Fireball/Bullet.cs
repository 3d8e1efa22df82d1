namespace Ronno.Game;

/// <summary>
/// The hero's fireball. It bounces along the ground until something stops it; switching it off returns it to his pool.
/// </summary>
public sealed partial class Bullet : Component
{
    public const string ExplosionClip = "Explosive_Bullet";

    private const float GroundReach = 0.12f;
    private const float RemovalSeconds = 0.02f;

    /// <summary>The impulse of each bounce, for a shot thrown to the right.</summary>
    private static readonly Vector2 BounceImpulse = new(0.5f, 2);

    private bool firsTimeRecorded;
    private Vector2 newVel;
    private float cachedPosX;
    private bool hopping;
    private float ownGravity;

    public required Rig anim { get; init; }
    public required Body rig { get; init; }
    public required BoxCollider box { get; init; }
    public required CircleCollider circle { get; init; }
    public required LayerSet lmMap { get; init; }

    /// <summary>The explosion, which is seen for longer than the shot itself lasts.</summary>
    public required Template flash { get; init; }

    /// <summary>It has been stopped, and bounces no more.</summary>
    public bool isFallDown { get; set; }

    public float hopHeight { get; set; } = 0.35f;

    /// <summary>Plays the explosion, which also ends the shot within a few frames.</summary>
    public void Explode()
    {
        if (anim.Current != ExplosionClip)
        {
            anim.Play(ExplosionClip);
            flash.Spawn(Position);
        }
    }

    /// <summary>Explodes and is gone at once.</summary>
    public void Vanish()
    {
        Explode();
        Object.Active = false;
    }

    public void SafeRemove()
    {
        box.Enabled = circle.Enabled = false;
        After(RemovalSeconds, () => Object.Active = false);
    }

    public bool CheckBulletForward() => newVel.X > 0 ? Object.X > cachedPosX : Object.X < cachedPosX;

    /// <summary>Flies the first part of an arc towards a point.</summary>
    public IEnumerable<Wait> Hop(Vector2 dest, float time)
    {
        if (hopping)
        {
            yield break;
        }
        hopping = true;
        var start = Position;
        for (float t = 0; t <= 0.3f; t += GameTime.Delta / time)
        {
            Position = Geometry.Arc(start, dest, hopHeight, t);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(0.4f);
        hopping = false;
    }

    protected override void Wake() => ownGravity = rig.GravityScale;

    // What the last flight met may have changed its layer, its gravity and its colliders.
    protected override void OnEnabled()
    {
        Object.Layer = Layers.Fireball;
        rig.GravityScale = ownGravity;
        box.Enabled = circle.Enabled = firsTimeRecorded = true;
        isFallDown = hopping = hasStruck = false;
        newVel = BounceImpulse with { X = BounceImpulse.X * Play.Hero.Object.ScaleX };
        cachedPosX = Object.X;
        anim.Play("fly");
    }

    protected override void Step()
    {
        if (!isFallDown && Object.Probe(0, -GroundReach, lmMap) is { } ground && !ground.Object.Has<BonusBlock>())
        {
            Bounce();
        }
        cachedPosX = Object.X;
    }

    private void Bounce()
    {
        if (firsTimeRecorded || CheckBulletForward())
        {
            firsTimeRecorded = false;
            rig.AddImpulse(newVel);
        }
        else
        {
            isFallDown = true;
            Explode();
            SafeRemove();
        }
    }
}
