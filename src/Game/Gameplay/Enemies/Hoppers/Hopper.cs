namespace Ronno.Game;

/// <summary>
/// A creature that hops after the hero from when he first comes near. Once he has got away it gives up for good.
/// </summary>
public abstract class Hopper : EnemyBase
{
    private const float ChaseRange = 7;
    private const float ForwardImpulse = 1.5f, UpwardImpulse = 2;

    private bool meet;

    public required Rig sAnim { get; init; }
    public required LayerSet lmMap { get; init; }
    public float speed { get; init; } = 1;

    /// <summary>+1 faces left, -1 right; 0 feels straight down.</summary>
    protected int myFlip { get; set; }

    protected bool IsChasing => !dieEnemy && Play.DistanceToHero(Object) < ChaseRange;

    /// <summary>Where its feeler for the ground ends: so far ahead, and so far up.</summary>
    protected abstract Vector2 FeelerTip { get; }

    public void FrogFlip(int flip) => Object.ScaleX = myFlip = flip;

    protected abstract IEnumerable<Wait> Jump();

    protected override void Frame()
    {
        if (!meet && IsChasing)
        {
            meet = true;
            Run(Jump());
        }
    }

    /// <summary>Turns to the hero and, if it felt ground ahead, hops towards him.</summary>
    protected void Hop()
    {
        if (dieEnemy)
        {
            return;
        }
        var from = Position + new Vector2(-0.3f * myFlip, 0.2f);
        var to = Position + new Vector2(-FeelerTip.X * myFlip, FeelerTip.Y);
        FrogFlip(Object.FlipTowardsHero);
        if (Physics.LineCast(from, to, lmMap) is not null)
        {
            rb?.AddImpulse(new(-ForwardImpulse * speed * myFlip, UpwardImpulse));
        }
    }
}
