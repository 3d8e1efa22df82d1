namespace Ronno.Game;

/// <summary>A boss that takes turns with its rolling stone.</summary>
public interface IStoneBoss
{
    /// <summary>The stone is on its way: back to the idle pose.</summary>
    void Rest();

    /// <summary>The stone is back: the boss's turn.</summary>
    void Attack();
}

/// <summary>
/// The boulder that a boss bowls. It swallows fireballs, and is put back before it comes to rest. The shield saves only a
/// small hero from it: a big one shrinks all the same.
/// </summary>
public sealed class Stone : Component
{
    private const float RollDistance = 11, RollSeconds = 3;
    private const float PutBackSeconds = 2;
    private const float HandOverSeconds = 0.5f;

    private Vector2 startPos;

    public required IStoneBoss boss { get; init; }
    public required CircleCollider circle { get; init; }
    public required Rig sprite { get; init; }

    public void MoveStone()
    {
        boss.Rest();
        sprite.Visible = circle.Enabled = true;
        sprite.Play("roll");
        Object.TweenX(Object.X - RollDistance, RollSeconds);
        After(PutBackSeconds, SpawnStone);
    }

    public void SpawnStone()
    {
        Object.KillTweens();
        Position = startPos;
        sprite.Visible = circle.Enabled = false;
        After(HandOverSeconds, boss.Attack);
    }

    protected override void FirstFrame() => startPos = Position;

    protected override void TriggerEntered(Collider other)
    {
        if (Shots.Swallow(other) || other.Object.Tag != Tags.Hero)
        {
            return;
        }
        if (HeroDamage.Apply(powerBeforeShield: true) == HeroHit.Killed)
        {
            Object.KillTweens();
            circle.Enabled = false;
        }
    }
}
