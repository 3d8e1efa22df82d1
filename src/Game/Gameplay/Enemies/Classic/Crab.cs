namespace Ronno.Game;

/// <summary>Walks a crab between walls and ledges. It cannot be stomped, and its pinch gets through the shield.</summary>
public sealed class Crab : Component
{
    private const float Speed = 0.5f;

    public required Enemy enemy { get; init; }
    public required LayerSet lmMap { get; init; }

    /// <summary>+1 walks left, -1 right. It is the x scale itself, since other enemies turn the crab too.</summary>
    public float flip => Object.ScaleX;

    public void Flip(float flip, int x) => Object.ScaleX = flip * x;

    public void BossTurnBack() => Flip(-flip, 1);

    protected override void Step()
    {
        if (!enemy.IsAlive || !Object.IsNearHero)
        {
            return;
        }
        bool atLedge = Physics.LineCast(Object.Ahead(0.2f), Object.Ahead(0.2f, -0.4f), lmMap) is null;
        if (atLedge || Object.Probe(0.35f, -0.15f, lmMap) is not null)
        {
            BossTurnBack();
        }
        enemy.rig.Velocity = new(-flip * Speed, 0);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!enemy.IsAlive)
        {
            return;
        }
        if (other.Object.Has<Crab>())
        {
            enemy.CheckTurnBack(other.Object);
        }
        else if (other.Object == Play.Hero.Object)
        {
            HeroDamage.Apply(ignoresShield: true);
        }
    }
}
