namespace Ronno.Game;

/// <summary>
/// The hero's fireball. It bounces along the ground until something stops it; switching it off returns it to his pool.
/// </summary>
public sealed partial class Bullet : Component
{
    public const string ExplosionClip = "Explosive_Bullet";

    private const float GroundReach = 0.12f;

    private bool firsTimeRecorded;
    private Vector2 newVel;
    private float cachedPosX;
    private bool hopping;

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
        After(0.02f, () => Object.Active = false);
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
            Position = Vector2.Lerp(start, dest, t) + new Vector2(0, float.SinPi(t) * hopHeight);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(0.4f);
        hopping = false;
    }

    protected override void OnEnabled()
    {
        Object.Layer = Layers.Fireball;
        box.Enabled = circle.Enabled = firsTimeRecorded = true;
        isFallDown = hopping = hasStruck = false;
        newVel = new(0.5f * Play.Hero.Object.ScaleX, 2);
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
