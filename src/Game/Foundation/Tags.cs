/*
 * Gathers tag texts as compile-time constants, so that they can stand as case labels and default
 * arguments. The texts follow no single style of spelling, and several share nothing with the name
 * of their constant, so code should use the constant and not a text guessed from its name. No two
 * values are equal, which lets them stand side by side in one switch.
 */
namespace Ronno.Game;

/// <summary>The tags by which the hero, enemies and level objects recognise each other.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    /// <summary>
    /// A different text from the one above, so a test for one does not match the other.
    /// </summary>
    public const string Untag = "Untag";

    public const string Hero = "RonnoPlayer";
    public const string HeroBody = "bodyPlayer";
    public const string Bullet = "Bullet";

    public const string Enemy = "Enemy";
    /// <summary>
    /// With == the case of letters counts, so "Boss" would not match.
    /// </summary>
    public const string Boss = "BOSS";
    public const string StoneBossElement = "elementBossStone";
    public const string ChaseStart = "StartAttackTarvex";
    public const string BossArena = "EnemiesObstacles";

    /// <summary>Kills outright, whatever the hero's size or shield.</summary>
    public const string Trap = "Trap";
    public const string Cactus = "cactus";
    public const string SeaMine = "sea_bomb";
    public const string Water = "water";

    public const string Ground = "TiledPhysic";
    public const string Block = "Block";
    public const string Platform = "Platform";
    public const string ColumnExit = "mutil";
    public const string FallingBlock = "fblock";
    public const string CameraBorder = "CameraBorder";

    public const string Coin = "Coin";
    public const string Diamond = "diamond";
    public const string ShieldItem = "star";

    public const string Finish = "finish";
    public const string FinishGround = "posGroundFinish";
    public const string FlagPole = "Bonus";

    public const string Trunk = "trunk";
    public const string TrunkExit = "trunkExit";
    public const string HiddenRoomCentre = "posCenterHiddenMap";

    public const string BuyButton = "buy";
    public const string CollectButton = "Collect";

    /// <summary>A control of the hero, which makes no click.</summary>
    public const string ControlButton = "ButtonControl";
}
