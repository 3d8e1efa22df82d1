/*
 * Step drives the fish and TriggerEntered ends it; they share isDie, which stops the steering and
 * keeps a second touch from paying the score again.
 */
namespace Ronno.Game;

/// <summary>A fish that sets off to the left when the hero is near, and swims on through anything.</summary>
public sealed class Fish : Component
{
    private const float WakeRange = 7;
    private const float LeftBehindRange = 8;
    private const float FadeSeconds = 0.5f;

    public required Rig anim { get; init; }
    public required Body rb { get; init; }
    public float fishSpeed { get; init; } = 0.7f;

    public bool isDie { get; private set; }

    protected override void Step()
    {
        // Out of range nothing brakes the fish, so once woken it keeps its last velocity. A dead
        // one fails this test but can still be switched off below.
        if (!isDie && Play.DistanceToHero(Object) <= WakeRange)
        {
            rb.Velocity = new(-fishSpeed, 0);
        }
        else if (Play.HasLeftBehind(Object, LeftBehindRange))
        {
            Object.Active = false;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isDie)
        {
            return;
        }
        // A bullet settles the test at once, so Hurt is asked only about other colliders.
        if (other.Object.Tag == Tags.Bullet || HeroContact.Hurt(other) == HeroHit.Shielded)
        {
            other.Get<Bullet>()?.Explode();
            isDie = true;
            rb.Velocity = Vector2.Zero;
            anim.Play("die");
            GameData.FadeTo(0, FadeSeconds, Object);
            Object.Need<ScoreObject>().SetScore();
        }
    }
}
