namespace Ronno.Game;

/// <summary>
/// A cactus that rises from a trunk and sinks again. It keeps still under the hero, and withdraws while he is higher up.
/// </summary>
public sealed class Cactus : Component
{
    public const float Rise = 1.15f;

    private const float WakeRange = 7;
    private const float speed = 0.5f;
    private const float TopSeconds = 2;
    private const float SinkAndRestSeconds = 3.5f;

    /// <summary>A hero between these two heights above it is standing on its trunk.</summary>
    private const float RimFrom = 0.93f, RimTo = 2;

    private static readonly HeroFan Overhead = new(0, 0.8f, [0.3f, -0.22f, 0]);

    private Vector2 vCurrentPos;
    private Vector2 vTargetPos;
    private bool isMoveUp = true;
    private bool isMoveDown;
    private bool isPausing;

    public required LayerSet lmPlayer { get; init; }

    public bool GetDistanceV3() => Play.DistanceToHero(Object) <= WakeRange;

    /// <summary>From its arrival at the top to its next rise.</summary>
    public IEnumerable<Wait> CallMoveAgain()
    {
        isPausing = true;
        yield return Wait.Seconds(TopSeconds);
        isMoveDown = true;
        yield return Wait.Seconds(SinkAndRestSeconds);
        (isMoveUp, isPausing) = (true, false);
    }

    protected override void FirstFrame() => (vCurrentPos, vTargetPos) = (Position, Position + new Vector2(0, Rise));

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
        isMoveDown |= Play.Hero.Object.Y - Object.Y is >= RimFrom and <= RimTo;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (HeroContact.Hurt(other) == HeroHit.Shielded)
        {
            Object.Destroy();
        }
    }

    private void Move()
    {
        Object.Y += (isMoveUp ? speed : isMoveDown ? -speed : 0) * GameTime.Delta;
        if (Object.Y >= vTargetPos.Y)
        {
            isMoveUp = false;
            if (!isPausing)
            {
                Run(CallMoveAgain());
            }
        }
        else if (Object.Y <= vCurrentPos.Y)
        {
            isMoveDown = false;
        }
    }
}
