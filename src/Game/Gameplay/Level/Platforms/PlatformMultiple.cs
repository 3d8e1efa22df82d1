/*
 * The parent column does the moving; this piece only handles leaving it and coming back in. On
 * touching the ColumnExit trigger it jumps to the column's tempPos, which closes the loop.
 * MoveDown and MoveUp instead drive the platform's own body.
 */
namespace Ronno.Game;

/// <summary>One platform of a <see cref="PlatformMutil"/> column. The hero is lighter while he rides one down.</summary>
public sealed class PlatformMultiple : Component
{
    private const float RidingGravity = 1.5f;
    private const float LowestOwnY = 3;
    private const float HighestOwnY = 5;

    public enum DirectVector { down, up }

    // For a platform that runs under its own power rather than with its column.
    public float speed { get; init; }
    public Vector2 vStart { get; init; }
    public Vector2 forward { get; init; }
    public float isRound { get; init; }

    private PlatformMutil platform => Object.Parent!.Need<PlatformMutil>();

    public void MoveDown() => RunAlone(DirectVector.down);

    public void MoveUp() => RunAlone(DirectVector.up);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.ColumnExit)
        {
            // Lets the hero go before the jump, or as a child he would be carried along to the
            // re-entry point.
            Need<PlatformMotor>().SetHeroDown();
            Position = platform.tempPos;
        }
    }

    protected override void ContactBegan(Contact contact)
    {
        if (contact.Object.Tag == Tags.Hero && platform.type == PlatformMutil.TypeMove.down)
        {
            Play.Hero.rig2d.GravityScale = RidingGravity;
        }
    }

    protected override void ContactEnded(Contact contact)
    {
        // Compares the object, not the tag, which he loses on dying; his gravity is restored even
        // then.
        if (contact.Object == Play.Hero.Object)
        {
            Play.Hero.rig2d.GravityScale = Play.Hero.curGravity;
        }
    }

    private void RunAlone(DirectVector direct)
    {
        // The direction picks only the limit, while forward sets the actual travel. With isRound
        // 1, a downward run restarts at local y 3 or less, an upward one at 5 or more.
        if (direct == DirectVector.down ? Object.LocalY <= LowestOwnY * isRound : Object.LocalY >= HighestOwnY * isRound)
        {
            Object.LocalPosition = vStart;
        }
        else
        {
            Need<Body>().Velocity = speed * forward;
        }
    }
}
