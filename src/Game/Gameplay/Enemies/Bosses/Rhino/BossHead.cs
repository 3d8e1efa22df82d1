namespace Ronno.Game;

/// <summary>The top of the rhino, which can be stomped and never hurts.</summary>
public sealed class BossHead : RhinoZone
{
    /// <summary>A stomp waits for the next frame, so that it counts once however many of his colliders report it.</summary>
    private bool isHurt;

    protected override void MeetHero(RonnoPlayerController hero) => isHurt |= !hero.immotal && !hero.isGrounded();

    protected override void Frame()
    {
        if (isHurt)
        {
            isHurt = false;
            Play.Hero.JumpEnemy();
            boss.HurtRhino();
        }
    }
}
