namespace Ronno.Game;

// The two attacks. Every delay is in seconds from the start of its step, and matches a moment in the king's clips.
public sealed partial class SnowKing
{
    /// <summary>His head is off.</summary>
    private bool attack1;

    /// <summary>The head has been called back, and the stamping that follows is not over.</summary>
    private bool attack2;

    /// <summary>The toss of the gift. Like <see cref="BossBase.idle"/>, it shows him without his head.</summary>
    public string attackBullet { get; init; } = "toss";
    public string idleBullet { get; init; } = "stand";
    public string attackJump { get; init; } = "stamp";
    public string rejoin { get; init; } = "rejoin";

    public void FallHead()
    {
        Object.Scale = Vector2.One;
        attack1 = true;
        SetAnim(attack, false);
        After(0.5f, () =>
        {
            objHead.Active = true;
            SetAnim(idle, true);
        });
        After(1.5f, AttackBullet);
    }

    public void AttackBullet()
    {
        SetAnim(attackBullet, false);
        After(1, () =>
        {
            giftExplosive.Active = true;
            SetAnim(idle, true);
        });
    }

    public void HeadJoin()
    {
        attack2 = true;
        countFlip = 0;
        objHead.KillTweens();
        objHead.TweenPosition(posHead.Position, 0.5f).Then(ResetHeadSnow);
        After(0.7f, () =>
        {
            attack1 = false;
            SetAnim(run, true);
        });
        After(1, AttackJump);
    }

    public void ResetHeadSnow()
    {
        objHead.Active = false;
        SetAnim(rejoin, false);
    }

    /// <summary>The first stamp only cracks the ice loose, as a warning.</summary>
    public void AttackJump()
    {
        SetAnim(attackJump, false);
        After(0.5f, ShakeGround);
        After(0.7f, () => trapIce.Active = true);
        After(1, () => SetAnim(idleBullet, true));
        JumpFallTrapIce();
    }

    public void JumpFallTrapIce()
    {
        After(1.5f, () => SetAnim(attackJump, false));
        After(1.8f, () => fall = true);
        After(2, () =>
        {
            ShakeGround();
            SetAnim(idleBullet, true);
        });
        After(4, ResetAttack);
    }

    public void ResetAttack()
    {
        attack1 = attack2 = fall = false;
        headSnow.countFlip = 0;
        giftExplosive.Active = trapIce.Active = false;
        SetAnim(run, true);
    }
}
