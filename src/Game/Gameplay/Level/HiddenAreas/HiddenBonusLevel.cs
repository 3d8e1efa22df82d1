namespace Ronno.Game;

/// <summary>Marks one of the four places of a hidden area. The two on trunks let the hero crouch his way through.</summary>
public sealed class HiddenBonusLevel : Component
{
    /// <summary>How far left of the marker the spot lies that the hero has to reach.</summary>
    public const float SpotOffset = 0.02f;

    private const float SpotReach = 0.1f;

    public enum HIDDENTYPE { FALL, ENTER, SPAWN, EXIT, HIDDEN_BUNUS }

    public required HIDDENTYPE hiddenType { get; init; }

    /// <summary>The light that shows the spot, and whether crouching will work now.</summary>
    public Rig? beacon { get; init; }

    protected override void Wake()
    {
        switch (hiddenType)
        {
            case HIDDENTYPE.FALL:
                GameData.fallDownPos = Position;
                break;
            case HIDDENTYPE.ENTER:
                GameData.enterPos = Position;
                break;
            case HIDDENTYPE.SPAWN:
                GameData.spawnPos = Position;
                break;
            case HIDDENTYPE.EXIT:
                GameData.exitPos = Position;
                break;
        }
    }

    // Passing the spot is enough: the trunk then stays open for as long as he is over it.
    protected override void TriggerStayed(Collider other)
    {
        if (other.Object.Tag != Tags.HeroBody || MathF.Abs(Object.X - SpotOffset - other.Object.X) >= SpotReach)
        {
            return;
        }
        var passage = Play.Hero.hiddenMap;
        passage.isMoveMap |= hiddenType == HIDDENTYPE.ENTER;
        passage.isExitMap |= hiddenType == HIDDENTYPE.EXIT;
        beacon?.Set("armed", !passage.checkSitSDowmTrunk);
    }

    protected override void TriggerLeft(Collider other)
    {
        if (other.Object.Tag == Tags.HeroBody)
        {
            Play.Hero.hiddenMap.isMoveMap = Play.Hero.hiddenMap.isExitMap = false;
            beacon?.Set("armed", false);
        }
    }
}
