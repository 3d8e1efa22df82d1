namespace Ronno.Game;

/// <summary>
/// A trap that starts its cycle when the hero first comes near and ends it for good once he is far away. It is left in
/// whatever state the cycle ends on.
/// </summary>
public abstract class CyclicTrap(float wakeDistance) : Component
{
    private const float StopDistance = 10;

    private bool meet;

    protected bool stop { get; private set; }

    protected abstract IEnumerable<Wait> Cycle();

    protected void WatchHero()
    {
        float distance = Play.DistanceToHero(Object);
        if (!meet && distance < wakeDistance)
        {
            meet = true;
            Run(Cycle());
        }
        stop |= meet && distance > StopDistance && !GameData.inSecretMap;
    }
}
