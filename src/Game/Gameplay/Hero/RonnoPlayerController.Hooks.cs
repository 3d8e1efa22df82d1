namespace Ronno.Game;

// Entry points for other control schemes and for clip events. The shipped controls and clips use none of them.
public sealed partial class RonnoPlayerController
{
    private const float StoneBounce = 7.5f;

    /// <summary>What the jump and drag hooks have reported. It is only recorded: he jumps by the jump button alone.</summary>
    public (bool Jump, bool Drag, int HighJumps) Reported;

    public void Jump() => Reported.Jump = true;

    public void JumpAction() => Jump();

    public void JumpHigh() => Reported.HighJumps++;

    public void MrMouseDrag() => Reported.Drag = true;

    public void MrMouseUp() => Reported = default;

    public void JumpEnemyStone() => Bounce(StoneBounce);

    public void PlayerMoveLeft() => SetMoveState(PlayerState.MOVE_LEFT);

    public void ResetPlayerPos() => Position = Vector2.Zero;

    public void Shoot()
    {
        if (GameData.playerCanShoot && isShootAgain)
        {
            Run(CheckShootAgain());
        }
    }
}
