namespace Ronno.Game;

/// <summary>A fish that leaps from the water and glides back while the hero is near. Even dead, it hurts as it falls.</summary>
public sealed class FlyingFish : Component
{
    private const float WakeRange = 4;
    private const float GlideSpeed = 1.2f;

    private float bottom;
    private float speedUp;
    private bool isMoveUp = true;
    private bool isFalling;

    public required Rig anim { get; init; }
    public required Body rb { get; init; }

    /// <summary>The height of the leap.</summary>
    public required float posY_ { get; set; }

    public bool isDie { get; private set; }

    protected override void FirstFrame() => (bottom, speedUp) = (Object.Y, Dice.Between(2.8f, 3.5f));

    protected override void Frame()
    {
        if (Play.DistanceToHero(Object) > WakeRange || isFalling)
        {
            return;
        }
        if (isDie)
        {
            (isFalling, rb.GravityScale) = (true, 4);
            Object.Destroy(3);
            return;
        }
        isMoveUp = Object.Y < bottom + posY_ && (isMoveUp || Object.Y <= bottom);
        Object.Y += (isMoveUp ? speedUp : -GlideSpeed) * GameTime.Delta;
        anim.Keep(isMoveUp ? "leap" : "glide");
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!isDie && other.Get<Bullet>() is { } bullet)
        {
            bullet.Explode();
            GameData.scores += Object.Need<ScoreObject>().score;
            Die();
            Object.Destroy(1);
        }
        else if (other.Object.Tag == Tags.Hero && HeroDamage.Apply() == HeroHit.Shielded)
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
