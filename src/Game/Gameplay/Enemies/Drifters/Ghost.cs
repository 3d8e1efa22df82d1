namespace Ronno.Game;

/// <summary>A ghost that drifts left through walls while the hero is near. His own hit tests decide how they meet.</summary>
public sealed class Ghost : Component
{
    private const float DeadGravity = 4;
    private const float BurntGravity = 2;
    private const float BurnSeconds = 1;

    public required Rig anim { get; init; }
    public required Body rb { get; init; }
    public required Collider box { get; init; }
    public float speed { get; init; } = 0.7f;

    /// <summary>How near the hero must be for it to move.</summary>
    public float dis { get; init; } = 8;

    public bool isDie { get; private set; }

    public void DieGhost()
    {
        if (isDie)
        {
            return;
        }
        isDie = true;
        GameData.scores += Object.Need<ScoreObject>().score;
        anim.Paused = false;
        anim.Play("die");
        (rb.Velocity, rb.GravityScale) = (Vector2.Zero, DeadGravity);
    }

    /// <summary>A fireball has hit it: it sinks more slowly, and is gone in a second.</summary>
    public void Burn()
    {
        if (!isDie)
        {
            DieGhost();
            (box.Enabled, rb.GravityScale) = (false, BurntGravity);
            Object.Destroy(BurnSeconds);
        }
    }

    protected override void FirstFrame() => anim.Paused = true;

    protected override void Frame()
    {
        if (!isDie && Play.DistanceToHero(Object) <= dis)
        {
            anim.Paused = false;
            Object.X -= speed * GameTime.Delta;
        }
        else if (Object.HasFallenOut)
        {
            Object.Active = false;
        }
    }
}
