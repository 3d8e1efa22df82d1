/*
 * Each Step of a living duck first tests for contact with the hero, which can kill it. If the hero
 * is then alive and within WakeRange, the duck adjusts its distance, turns to him and counts
 * towards the next throw. A throw is the coroutine ChangeAnim, started by Attack_TIME. While
 * isAttack is set, Stride ignores clip requests, so walking cannot cut the throw animation short.
 * Die is reached from MeetHero and TriggerEntered, and once isDie is set Step fades the body
 * instead of moving it.
 */
namespace Ronno.Game;

/// <summary>
/// A duck that keeps its distance from the hero and pelts him with stones. It feels for him itself, above and in front.
/// </summary>
public sealed class EDuck : Component
{
    private const float AttackEvery = 4;
    private const string animIdle = "idle", animWalk = "walk", animMoveBack = "back", animAtt = "throw";

    private static readonly HeroFan Stomp = new(0, 1.2f, [0.3f, 0, -0.25f]);

    private float time2Attack;
    private bool isAttack;

    public required Rig sAnim { get; init; }
    public required Body rig { get; init; }
    public required Collider box { get; init; }
    public required Collider feet { get; init; }
    public required SceneObject throwPoint { get; init; }
    public required LayerSet lmMap { get; init; }
    public required LayerSet lmPlayer { get; init; }
    public required Template gStone { get; set; }
    public required float speed { get; init; }

    /// <summary>The distance it keeps, in whole units.</summary>
    public required int distanceWPlayer { get; init; }

    /// <summary>The impulse on a stone that is lobbed.</summary>
    public required float powX { get; init; }
    public required float powY { get; init; }

    /// <summary>How long before the end of the throw the stone leaves.</summary>
    public float timeDelayAtt { get; init; } = 0.5f;

    public bool isDie { get; private set; }

    /// <summary>
    /// The cast drops the fraction, which gives a band one unit wide to stand in. With
    /// distanceWPlayer at 5, a hero 5.0 to 5.9 away counts as 5 and the duck rests rather than
    /// jittering back and forth.
    /// </summary>
    private int WholeDistance => (int)Play.DistanceToHero(Object);

    public void Die()
    {
        // Several triggers can strike in one step, so this keeps the bounty from being paid twice.
        if (isDie)
        {
            return;
        }
        isDie = true;
        (rig.GravityScale, rig.VelocityX) = (0, 0);
        // With both colliders off nothing holds the body up, which is why gravity is zeroed as
        // well.
        box.Enabled = feet.Enabled = false;
        sAnim.Play("die");
        Object.PayBounty();
    }

    public void Moving()
    {
        int approach = Math.Sign(WholeDistance - distanceWPlayer);
        // The sign of approach is 1 when too far, -1 when too near and 0 inside the band. At
        // distance 8 with 5 wanted and FlipTowardsHero at 1, the velocity is -speed, towards the
        // hero.
        rig.VelocityX = -Object.FlipTowardsHero * approach * speed;
        Stride(approach == 0 ? animIdle : approach > 0 && rig.VelocityX < 0 ? animWalk : animMoveBack);
    }

    public void FlipX(int flip) => Object.ScaleX = flip;

    public void Attack_TIME()
    {
        // Time counts only in steps that get this far, so a hero who leaves the range pauses the
        // count and does not reset it.
        time2Attack += GameTime.Delta;
        if (time2Attack < AttackEvery)
        {
            return;
        }
        time2Attack = 0;
        // The clip has to be requested before isAttack is set, because Stride refuses it
        // afterwards.
        Stride(animAtt);
        isAttack = true;
        SoundBase.PlaySound(SoundBase.bird_stone);
        Run(ChangeAnim());
    }

    public IEnumerable<Wait> ChangeAnim()
    {
        // A clip of 1.2 seconds with a delay of 0.5 releases the stone at 0.7 and ends the attack
        // at 1.2. The clip must last at least as long as timeDelayAtt.
        yield return Wait.Seconds(sAnim.DurationOf(animAtt) - timeDelayAtt);
        Throw();
        yield return Wait.Seconds(timeDelayAtt);
        // The flag is cleared first, or Stride would drop the idle clip.
        EndAttackEvent();
        Stride(animIdle);
    }

    public void EndAttackEvent() => isAttack = false;

    protected override void Step()
    {
        if (!isDie)
        {
            MeetHero();
        }
        if (Play.Hero.IsDead || Vector2.Distance(Position, Play.Hero.Position) > EnemyRules.WakeRange)
        {
            return;
        }
        if (!isDie)
        {
            KeepDistance();
        }
        else if (sAnim.FadeAway())
        {
            return;
        }
        FlipX(Object.FlipTowardsHero);
        Attack_TIME();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Get<Bullet>() is { } bullet)
        {
            bullet.Explode();
            Die();
        }
        else if (other.Object.Has<SnailNew>() || other.Get<Enemy>() is { IsKicked: true })
        {
            Die();
        }
        else if (other.Object.Layer == Layers.Enemy)
        {
            other.Get<Enemy>()?.EnemyTurnBack();
        }
    }

    // The contact is judged first, so walking into it never passes for a stomp.
    private void MeetHero()
    {
        var hero = Play.Hero;
        bool hitPlayer = Object.FeelsAhead(reach: 0.6f, height: 0.3f, lmPlayer);
        // Apply runs inside the condition, so touching the hero deals its damage even when this
        // branch is not taken. Results other than Shielded go on to the stomp test, which reads
        // the hero's state after the blow.
        if (hitPlayer && HeroDamage.Apply() == HeroHit.Shielded)
        {
            Die();
        }
        else if (!hero.IsDead && !hero.immotal && Stomp.Finds(Object, lmPlayer))
        {
            hero.JumpEnemy();
            Die();
        }
    }

    private void KeepDistance()
    {
        bool isCanMove = Object.FeelsBelow(ahead: 1, depth: 1.5f, lmMap);
        bool groundBehind = Object.FeelsBelow(ahead: -1, depth: 1, lmMap);
        // Ground on both sides lets it move, and ground on one side only makes it stand. With none
        // on either side it may move only while the hero is no nearer than distanceWPlayer, so
        // Moving cannot back it off the perch.
        bool leavesPerch = !isCanMove && !groundBehind && Play.HeroPast(Object) < 0 && WholeDistance >= distanceWPlayer;
        if ((isCanMove && groundBehind) || leavesPerch)
        {
            Moving();
        }
        else
        {
            rig.VelocityX = 0;
            Stride(animIdle);
        }
    }

    private void Stride(string clip)
    {
        if (!isAttack && !isDie)
        {
            sAnim.Keep(clip);
        }
    }

    private void Throw()
    {
        var stone = gStone.Spawn(throwPoint.Position);
        var flight = stone.Need<EStoneFly>();
        flight.vDir = new(-Object.FlipTowardsHero, 0);
        stone.Add(new EDestroy());
        // A stone that flies forward moves itself along vDir. The other kind is a dynamic body and
        // needs this push: powX 3 and powY 4 with a direction of -1 give (-3, 4).
        if (!flight.isMoveForward)
        {
            flight.rig.AddImpulse(new(flight.vDir.X * powX, powY));
        }
    }
}
