/*
 * Frame moves the fish by hand between two heights fixed in FirstFrame, and TriggerEntered marks
 * it dead. The next Frame with the hero in range then hands it over to gravity, and isFalling
 * makes that happen only once.
 */
namespace Ronno.Game;

/// <summary>A fish that leaps from the water and glides back while the hero is near. Even dead, it hurts as it falls.</summary>
public sealed class FlyingFish : Component
{
    private const float WakeRange = 4;
    private const float GlideSpeed = 1.2f;
    private const float SlowestLeap = 2.8f, FastestLeap = 3.5f;
    private const float DeadGravity = 4;
    private const float FallSeconds = 3;
    private const float BurnSeconds = 1;

    private Vector2 vCurPos;
    /// <summary>
    /// Worked out once from posY_, which must therefore be set before the first frame.
    /// </summary>
    private Vector2 vDesPos;
    private float speedUp;
    private bool isMoveUp = true;
    private bool isFalling;

    public required Rig anim { get; init; }
    public required Body rb { get; init; }

    /// <summary>The height of the leap.</summary>
    public required float posY_ { get; set; }

    public bool isDie { get; private set; }

    protected override void FirstFrame()
    {
        (vCurPos, vDesPos) = (Position, Position + new Vector2(0, posY_));
        speedUp = Dice.Between(SlowestLeap, FastestLeap);
    }

    protected override void Frame()
    {
        if (Play.DistanceToHero(Object) > WakeRange || isFalling)
        {
            return;
        }
        if (isDie)
        {
            (isFalling, rb.GravityScale) = (true, DeadGravity);
            Object.Destroy(FallSeconds);
            return;
        }
        // The direction is remembered between the two heights and changes only at them. With a
        // start of 0 and posY_ of 2, a fish at 1 goes on rising if it was rising and sinking if it
        // was sinking.
        isMoveUp = Object.Y < vDesPos.Y && (isMoveUp || Object.Y <= vCurPos.Y);
        Object.Y += (isMoveUp ? speedUp : -GlideSpeed) * GameTime.Delta;
        anim.Keep(isMoveUp ? "leap" : "glide");
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!isDie && other.Get<Bullet>() is { } bullet)
        {
            bullet.Explode();
            // Only a kill by bullet pays the score; the shield's does not.
            GameData.scores += Object.Need<ScoreObject>().score;
            Die();
            Object.Destroy(BurnSeconds);
        }
        else if (HeroContact.Hurt(other) == HeroHit.Shielded)
        {
            Die();
        }
    }

    private void Die()
    {
        isDie = true;
        anim.Keep("die");
    }
}
