/*
 * Walks a cactus back and forth over the map until a fireball or a shell sets isDie, after which
 * Step fades it instead of moving it. Contacts arrive through the triggers, which turn it, kill it
 * or set isTurnback for Moving to read on later steps.
 */
namespace Ronno.Game;

/// <summary>A walking cactus. It hurts however it is touched, and only a fireball or a snail's shell is the end of it.</summary>
public sealed class ECactus : Trap
{
    /// <summary>A classic enemy is in contact, and it dithers until that one has gone.</summary>
    private bool isTurnback;

    public required Rig ske { get; init; }
    public required Body rig { get; init; }
    public required Collider box { get; init; }
    public required LayerSet lmMap { get; init; }
    public required float speed { get; init; }

    public bool isDie { get; private set; }

    public void Moving()
    {
        bool isHitAhead = Object.FeelsAhead(reach: 0.6f, height: 0.5f, lmMap);
        bool isHitDown = Object.FeelsBelow(ahead: 0.5f, depth: 0.4f, lmMap);
        // While isTurnback holds, it turns on each step, so one pace is undone by the next.
        if (isHitAhead || !isHitDown || isTurnback)
        {
            TurnRound();
        }
        Position = Object.Ahead(speed * GameTime.Delta);
    }

    public void FlipX(int flip) => Object.ScaleX = flip;

    public void Die()
    {
        isDie = true;
        rig.GravityScale = 0;
        box.Enabled = false;
        ske.Keep("die");
    }

    protected override void Step()
    {
        // A dead hero stops the fade as well as the walk.
        if (Play.Hero.IsDead)
        {
            return;
        }
        if (!isDie)
        {
            Moving();
        }
        else if (ske.FadeAway())
        {
            Object.PayBounty();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        base.TriggerEntered(other);
        // An object tagged as an enemy but without an Enemy falls through to the next test, so a
        // SnailNew still kills the cactus whatever its tag.
        if (other.Object.Tag == Tags.Enemy && other.Get<Enemy>() is { } enemy)
        {
            enemy.CheckTurnBack(Object);
            TurnRound();
            isTurnback = true;
        }
        else if (other.Object.Tag == Tags.Bullet || other.Object.Has<SnailNew>())
        {
            other.Get<Bullet>()?.Explode();
            Die();
        }
    }

    protected override void TriggerLeft(Collider other) => isTurnback &= !other.Object.Has<Enemy>();

    /// <summary>
    /// The cast drops fractions, so the scale has to stay at 1 or -1: 0.9 would become 0.
    /// </summary>
    private void TurnRound() => FlipX(-(int)Object.ScaleX);
}
