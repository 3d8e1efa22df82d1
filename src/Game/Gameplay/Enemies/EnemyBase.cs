namespace Ronno.Game;

/// <summary>
/// A creature that takes a number of hits. The hero, fireballs and shells hurt it without knowing its kind, and each kind
/// adds its own death. The pivot of those on foot is at their soles.
/// </summary>
public abstract class EnemyBase : Component
{
    private const float DeadGravity = 2;

    private Grace grace;

    /// <summary>The hits left.</summary>
    public int total { get; set; } = 1;

    public Body? rb { get; init; }
    public bool dieEnemy { get; protected set; }

    /// <summary>It is dead, or the hero is still rebounding from it.</summary>
    public bool IsHarmless => dieEnemy || grace.Holds;

    public void Stomp()
    {
        grace.Begin();
        Hurt();
    }

    public virtual void Hurt()
    {
        if (--total <= 0)
        {
            Die();
        }
    }

    /// <summary>Kills it, whatever hits it has left. It dies, and pays, only once.</summary>
    public void Die()
    {
        if (dieEnemy)
        {
            return;
        }
        dieEnemy = true;
        rb?.Kind = BodyKind.Dynamic;
        rb?.GravityScale = DeadGravity;
        OnDeath();
    }

    protected virtual void OnDeath()
    {
    }

    /// <summary>Takes it out of reach of every probe for enemies, and pays its score.</summary>
    protected void LeavePlay()
    {
        Object.Layer = Layers.Default;
        GameData.scores += Need<ScoreObject>().score;
    }

    protected bool HasGroundUnder(LayerSet ground) =>
        Physics.LineCast(Object.Ahead(0, 0.1f), Object.Ahead(0, -0.2f), ground) is not null;

    protected override void LateFrame()
    {
        if (Object.HasFallenOut)
        {
            Object.Active = false;
        }
    }
}
