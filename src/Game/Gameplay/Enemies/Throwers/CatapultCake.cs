/*
 * Rolls a catapult along its patrol and, once the hero is in its sights, starts an attack that
 * halts it until the throw is over. Frame acts only while it lives and the hero is near. The
 * inherited Attack sets attackPlayer, which suspends Patrol, and calls Throw after the wind-up.
 */
namespace Ronno.Game;

/// <summary>A catapult that trundles to and fro, and stops to lob a cake when it faces the hero at a good range.</summary>
public sealed class CatapultCake : Patroller
{
    private const float ReloadSeconds = 2;
    private const float WindUpSeconds = 0.5f;
    private const float AttackSeconds = 1;
    private const float WheelDegreesPerFrame = 1;

    public required Template bulletCake { get; init; }

    /// <summary>The wheel.</summary>
    public required SceneObject posFeet { get; init; }

    public required float disMin { get; init; }
    public required float disMax { get; init; }

    private bool HasAim =>
        Play.DistanceToHero(Object) is var range && range > disMin && range < disMax
        && IsLevelWithHero && FacesHero && MathF.Abs(Object.X - posMin) > 1;

    protected override void Frame()
    {
        if (dieEnemy || !Object.IsNearHero)
        {
            return;
        }
        if (!attackPlayer)
        {
            Patrol();
            posFeet.LocalRotation += WheelDegreesPerFrame * GameTime.Scale;
        }
        timer += GameTime.Delta;
        // Attack zeroes the timer as it starts, so the 2 seconds run from one attack's start to
        // the next. They must outlast the 1-second attack, or a second could begin inside it.
        if (timer >= ReloadSeconds && HasAim)
        {
            Run(Attack(WindUpSeconds, AttackSeconds));
        }
        if (!HasGroundUnder(lmMap))
        {
            Die();
        }
    }

    protected override void OnDeath()
    {
        sAnim.Play("die");
        box.Enabled = posFeet.Need<CircleCollider>().Enabled = false;
        LeavePlay();
    }

    protected override void Throw() => bulletCake.Spawn(posShoot.Position);
}
