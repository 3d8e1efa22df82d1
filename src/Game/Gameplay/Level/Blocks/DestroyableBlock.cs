/*
 * Reacts to the hero's touch according to what the brick holds: a plain brick breaks or hops
 * depending on his size, a coin brick pays one coin a hit, and the rest give up their item once.
 * Items and rubble come from InitObject, the looks from DestroyableBlockParent on the holder, and
 * the hop from the base class once isMoveBlock is set.
 */
namespace Ronno.Game;

/// <summary>A brick. A big hero smashes a plain one; the others hold a few coins or one item.</summary>
public sealed class DestroyableBlock : BumpBlock
{
    public enum BonusType { none, coin, mush, star, diamond, balloon }

    private const int NoMoreBumps = -1;

    /// <summary>The coins that are left.</summary>
    public int totalHit;

    private bool isCollishAgain = true;

    public BonusType _bonusType { get; init; }

    public override int Worth => _bonusType switch
    {
        BonusType.coin => Points.Coin,
        BonusType.mush => Points.PowerUp,
        BonusType.star => Points.Shield,
        BonusType.diamond => Points.Diamond,
        BonusType.balloon => Points.Balloon,
        _ => 0,
    };

    protected override float SwitchOffDistance => 14;

    private DestroyableBlockParent destroyable => Holder.Need<DestroyableBlockParent>();

    public IEnumerable<Wait> MoveBlock() => Jolt(0.1f);

    public void InitCoin()
    {
        // With totalHit at 2, the first hit leaves 1 and pays, the second leaves 0, pays and shows
        // the spent look, and the third reaches -1 and pays nothing. The floor keeps it at -1 for
        // later hits.
        totalHit = Math.Max(totalHit - 1, NoMoreBumps);
        if (totalHit == NoMoreBumps)
        {
            return;
        }

        if (totalHit == 0)
        {
            destroyable.ShowSpent();
        }

        ReleaseCoin();
        isMoveBlock = true;
    }

    protected override void ContactBegan(Contact contact)
    {
        if (contact.Object.Tag != Tags.Hero)
        {
            return;
        }

        SoundBase.PlaySound(SoundBase.hit_block);
        // The sound is played before this test, so a brick that has given its item still sounds
        // when hit.
        if (Play.Hero.IsDead || !isCollishAgain)
        {
            return;
        }

        Play.Hero.isJump = false;
        switch (_bonusType)
        {
            case BonusType.none when GameData.playerHasMush:
                Crumble();
                // Crumble only throws rubble and scores, so the brick itself has to be switched
                // off here.
                Holder.Active = false;
                break;
            case BonusType.none:
                isMoveBlock = true;
                break;
            case BonusType.coin:
                InitCoin();
                break;
            default:
                ReleaseItem();
                break;
        }
    }

    private void ReleaseItem()
    {
        isCollishAgain = false;
        bool big = GameData.playerHasMush;
        switch (_bonusType)
        {
            case BonusType.mush:
                ReleasePowerUp();
                Crumble();
                break;
            case BonusType.star:
                InitObject.instance!.InitShield(Position);
                isMoveBlock = big;
                break;
            case BonusType.diamond:
                InitObject.instance!.InitDiamond(Position);
                Crumble();
                isMoveBlock = !big;
                break;
            // The guard itself calls the balloon, so the next case is reached only when it came.
            // On refusal the return skips ShowSpent and the brick keeps its whole look, though
            // isCollishAgain already bars another try.
            case BonusType.balloon when !CallBalloon():
                isMoveBlock = !big;
                return;
            case BonusType.balloon:
                Crumble();
                break;
        }

        destroyable.ShowSpent();
    }

    private void Crumble() => InitObject.instance!.InitBrokenBlock(Position, destroyable.index);
}
