namespace Ronno.Game;

/// <summary>
/// A flower that flies out of a trunk in two stages and drops back, pausing at each. It freezes while the hero is just above it.
/// </summary>
public sealed class EFlower : Component
{
    private const float PauseSeconds = 2;
    private const string animNormal = "rest", animFly = "fly";

    /// <summary>Its stops, as heights above its rest.</summary>
    private static readonly float[] Stages = [0, 1.5f, 3.5f];
    private static readonly HeroFan Overhead = new(0, 1.5f, [0.3f, -0.1f, 0.1f]);

    private Vector2 vCurDes;
    private int stage;
    private float time2Change;

    public required Rig sAnim { get; init; }
    public required LayerSet lmPlayer { get; init; }
    public required float speed { get; init; }

    /// <summary>It is fading, and hurts until it is gone.</summary>
    public bool isDie { get; private set; }

    /// <summary>One step of the fade.</summary>
    public void Die()
    {
        if (sAnim.FadeAway())
        {
            Object.PayBounty();
        }
    }

    protected override void FirstFrame() => vCurDes = Position;

    protected override void Step()
    {
        sAnim.Paused = Play.DistanceToHero(Object) >= EnemyRules.WakeRange;
        if (sAnim.Paused || Overhead.Finds(Object, lmPlayer))
        {
            return;
        }
        if (!isDie)
        {
            Fly();
        }
        else if (!Play.Hero.immotal)
        {
            Die();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Bullet || HeroContact.HurtShieldFirst(other) == HeroHit.Shielded)
        {
            other.Get<Bullet>()?.Explode();
            isDie = true;
            sAnim.Keep("die");
        }
    }

    private void Fly()
    {
        var stop = vCurDes + new Vector2(0, Stages[stage]);
        Position = Position.Towards(stop, speed * GameTime.Delta);
        if (Position == stop && (time2Change += GameTime.Delta) >= PauseSeconds)
        {
            (stage, time2Change) = ((stage + 1) % Stages.Length, 0);
        }
        sAnim.Keep(Position == vCurDes ? animNormal : animFly);
    }
}
