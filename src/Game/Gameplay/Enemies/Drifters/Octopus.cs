/*
 * Frame turns the octopus and, when it is free and the hero is near, starts ParabolMove, which
 * carries it through one arc and a rest. The hopping flag keeps arcs from overlapping, and isDie
 * cuts an arc short and bars new ones.
 */
namespace Ronno.Game;

/// <summary>An octopus that closes in on the hero in arcs, each of which ends at the height he had when it began.</summary>
public sealed class Octopus : Component
{
    private const float WakeRange = 11;
    private const float HopSeconds = 1.05f;
    private const float RestSeconds = 1;
    private const float ShortestHop = 0.8f, LongestHop = 1.5f;
    private const float DeathSeconds = 1;

    private bool hopping;

    public required Rig anim { get; init; }
    public float hopHeight { get; init; } = 1.55f;

    public bool isDie { get; private set; }

    /// <summary>+1 faces left, -1 right.</summary>
    public float flip => Object.ScaleX;

    public void Flip(int flip, int x) => Object.ScaleX = flip * x;

    public IEnumerable<Wait> ParabolMove(Vector2 dest, float time)
    {
        hopping = true;
        anim.Play("jet");
        var start = Position;
        for (float t = 0; t < 1 && !isDie;)
        {
            // Capped at 1 so that the arc never runs past its end. With a time of 1.05 and frames
            // of 0.021 seconds, t grows by 0.02, about 50 frames an arc.
            t = MathF.Min(1, t + GameTime.Delta / time);
            Position = Geometry.Arc(start, dest, hopHeight, t);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(RestSeconds);
        // Cleared only after the rest, so hops begin about 2.05 seconds apart at the soonest.
        hopping = false;
    }

    protected override void Frame()
    {
        Flip(Object.FlipTowardsHero, 1);
        if (!hopping && !isDie && Vector2.Distance(Position, Play.Hero.Position) <= WakeRange)
        {
            // Relies on the turn made above: with the hero to the left flip is 1, and a hop of 1.2
            // from x 5 ends at 3.8.
            Run(ParabolMove(new(Object.X - flip * Dice.Between(ShortestHop, LongestHop), Play.Hero.Object.Y), HopSeconds));
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isDie)
        {
            return;
        }
        if (other.Get<Bullet>() is { } bullet)
        {
            bullet.Explode();
            GameData.scores += Object.Need<ScoreObject>().score;
            Die();
        }
        else if (HeroContact.HurtShieldFirst(other) == HeroHit.Shielded)
        {
            Die();
        }
    }

    private void Die()
    {
        isDie = true;
        anim.Play("die");
        Object.Destroy(DeathSeconds);
    }
}
