/*
 * Probes for a wall on each Move, flips at a hit and counts the flips until one sets off a timed
 * charge. FirstFrame has to come first, since it records the walking speed that a charge raises
 * and then restores.
 */
namespace Ronno.Game;

/// <summary>The scorpion. It walks from wall to wall, and charges after every third turn.</summary>
public sealed class BossScropion : BossBase
{
    private const int TurnsPerCharge = 3;
    private const float ChargeFactor = 1.5f;
    private const float ChargeSeconds = 2;
    private const float WallReach = 1.2f;

    private float currentSpeed;
    private float moveSpeedAttack;
    private int countFlipBoss;

    public override void Move()
    {
        // A hit on something whose tag contains Tags.Block does not count as a wall, so it causes
        // no turn.
        if (Physics.LineCast(Position - Vector2.UnitX, Object.Ahead(WallReach), lmMap) is { } hitWall
            && !hitWall.Object.Tag.Contains(Tags.Block))
        {
            FlipRHINO();
            if (++countFlipBoss >= TurnsPerCharge)
            {
                countFlipBoss = 0;
                Attack();
            }
        }
        base.Move();
    }

    public override void Attack()
    {
        if (IsDead)
        {
            return;
        }
        base.Attack();
        (state, moveSpeed) = (StateBoss.attack, moveSpeedAttack);
        After(ChargeSeconds, () => (state, moveSpeed) = (StateBoss.move, currentSpeed));
    }

    /// <summary>
    /// Both speeds come from the starting moveSpeed, so charges never compound: 2 becomes 3 each
    /// time.
    /// </summary>
    protected override void FirstFrame()
    {
        (currentSpeed, moveSpeedAttack) = (moveSpeed, moveSpeed * ChargeFactor);
        base.FirstFrame();
    }

    protected override void TriggerEntered(Collider other) => Touch(other);

    protected override void OnDeath() => Need<BoxCollider>().Enabled = false;
}
