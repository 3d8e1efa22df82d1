namespace Ronno.Game;

/// <summary>The snow king's row of ice. Showing it hangs every piece up again and picks two to become snowmen.</summary>
public sealed class TrapIceParent : Component
{
    private const int Candidates = 3;

    /// <summary>At least three; the snowmen come from the first three.</summary>
    public required TrapIceBoss[] trapIce;

    public void SetEnemySpawnTrap()
    {
        int a = Dice.Whole(0, Candidates);
        int b = Dice.Whole(0, Candidates);
        if (a == b)
        {
            a = a == 0 ? 1 : a - 1;
        }
        trapIce[a].id = trapIce[b].id = TrapIceBoss.SpawnsSnowman;
    }

    protected override void OnEnabled()
    {
        foreach (var piece in trapIce)
        {
            piece.id = 0;
            piece.Object.Active = true;
        }
        SetEnemySpawnTrap();
    }
}
