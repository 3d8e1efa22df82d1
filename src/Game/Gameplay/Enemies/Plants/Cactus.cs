namespace Ronno.Game;

/// <summary>
/// A cactus that rises from a trunk and sinks again. It keeps still under the hero, and withdraws while he is higher up.
/// </summary>
public sealed class Cactus : Component
{
    public const float Rise = 1.15f;

    private const float WakeRange = 7;
    private const float speed = 0.5f;

    private static readonly HeroFan Overhead = new(0, 0.8f, [0.3f, -0.22f, 0]);

    private float restHeight;
    private bool isMoveUp = true;
    private bool isMoveDown;
    private bool isPausing;

    public required LayerSet lmPlayer { get; init; }

    public bool GetDistanceV3() => Play.DistanceToHero(Object) <= WakeRange;

    /// <summary>From its arrival at the top to its next rise.</summary>
    public IEnumerable<Wait> CallMoveAgain()
    {
        isPausing = true;
        yield return Wait.Seconds(2);
        isMoveDown = true;
        yield return Wait.Seconds(3.5f);
        (isMoveUp, isPausing) = (true, false);
    }

    protected override void FirstFrame() => restHeight = Object.Y;

    protected override void Step()
    {
        if (!GetDistanceV3())
        {
            return;
        }
        if (!Overhead.Finds(Object, lmPlayer))
        {
            Move();
        }
        isMoveDown |= Play.Hero.Object.Y - Object.Y is >= 0.93f and <= 2;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Hero && HeroDamage.Apply() == HeroHit.Shielded)
        {
            Object.Destroy();
        }
    }

    private void Move()
    {
        Object.Y += (isMoveUp ? speed : isMoveDown ? -speed : 0) * GameTime.Delta;
        if (Object.Y >= restHeight + Rise)
        {
            isMoveUp = false;
            if (!isPausing)
            {
                Run(CallMoveAgain());
            }
        }
        else if (Object.Y <= restHeight)
        {
            isMoveDown = false;
        }
    }
}
