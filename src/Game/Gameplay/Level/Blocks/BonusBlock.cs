/*
 * A knock only sets a flag; the base class's per-frame update then calls Bump, which moves the
 * holder and releases the item on the hop's first frame. Releasing sets init, so later knocks
 * start nothing, while the hop already under way runs on to its end.
 */
namespace Ronno.Game;

/// <summary>A crate that hops once and gives up one item.</summary>
public sealed class BonusBlock : BumpBlock
{
    public enum bonusType { none, mush, coin, star, diamond, baloon }

    public const string SpentState = "BonusBlock_Normal";

    /// <summary>
    /// HiddenBlock may set this on its first frame, and InitItem clears it, so Worth is 0 once the
    /// item is out.
    /// </summary>
    public bonusType type;

    private bool init;

    public override int Worth => type switch
    {
        bonusType.coin => Points.Coin,
        bonusType.mush => Points.PowerUp,
        bonusType.star => Points.Shield,
        bonusType.diamond => Points.Diamond,
        bonusType.baloon => Points.Balloon,
        _ => 0,
    };

    protected override float SwitchOffDistance => 9;

    /// <summary>Starts the hop, unless the crate has had it.</summary>
    public void Knock() => isMoveBlock |= !init;

    public IEnumerable<Wait> MoveBlock() => Jolt(0.01f);

    public void InitItem()
    {
        switch (type)
        {
            case bonusType.mush:
                ReleasePowerUp();
                break;
            case bonusType.coin:
                ReleaseCoin();
                break;
            case bonusType.star:
                InitObject.instance!.InitShield(Position);
                break;
            case bonusType.diamond:
                InitObject.instance!.InitDiamond(Position);
                break;
            case bonusType.baloon:
                SoundBase.PlaySoundOnWake(SoundBase.mushroom_appear);
                CallBalloon();
                break;
        }

        Holder.Need<Rig>().Play(SpentState);
        Holder.Need<BoxCollider>().Enabled = true;
        type = bonusType.none;
        init = true;
    }

    protected override void ContactBegan(Contact contact)
    {
        if (contact.Object.Tag == Tags.Hero && !Play.Hero.IsDead)
        {
            Knock();
            SoundBase.PlaySound(SoundBase.iron_block_impact);
            Play.Hero.isJump = false;
        }
    }

    protected override void Bump()
    {
        base.Bump();
        // Bump runs on each frame of the hop, up and back down; the test keeps the release to the
        // first of them.
        if (!init)
        {
            InitItem();
        }
    }
}
