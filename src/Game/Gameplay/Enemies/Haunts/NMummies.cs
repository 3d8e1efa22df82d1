namespace Ronno.Game;

/// <summary>A mummy that shuffles along, turns at walls, ledges and other creatures, and dies without ground under it.</summary>
public sealed class NMummies : EnemyBase
{
    private const float WakeRange = 12;

    private bool meetPlayer;

    public required Rig anim { get; init; }

    /// <summary>What it stands on.</summary>
    public required Collider box { get; init; }

    public required LayerSet lmEnemy { get; init; }
    public required LayerSet lmMap { get; init; }
    public float speedMove { get; init; } = 1;

    /// <summary>Which of its coffin's mummies it is, counting from 0 in the order they came out.</summary>
    public int id { get; set; }

    /// <summary>+1 walks left, -1 right.</summary>
    public float flip => Object.ScaleX;

    private bool MustTurn => Feels(0.4f, 0.2f, lmEnemy) || Feels(0.4f, 0.2f, lmMap) || !Feels(0.6f, -0.3f, lmMap);

    protected override void Frame()
    {
        meetPlayer |= Play.DistanceToCamera(Object) < WakeRange;
        if (!meetPlayer || dieEnemy)
        {
            return;
        }
        rb?.Velocity = new(-flip * speedMove, 0);
        if (MustTurn)
        {
            Object.Mirror();
        }
        if (!HasGroundUnder(lmMap))
        {
            Die();
        }
    }

    protected override void OnDeath()
    {
        anim.Play("die");
        box.IsTrigger = true;
        LeavePlay();
    }

    private bool Feels(float ahead, float up, LayerSet layers) =>
        Physics.LineCast(Object.Ahead(0.3f, 0.2f), Object.Ahead(ahead, up), layers) is not null;
}
