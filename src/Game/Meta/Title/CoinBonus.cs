namespace Ronno.Game;

/// <summary>The small gift of coins that the menus can hand out.</summary>
internal static class CoinBonus
{
    public const int Coins = 50;

    public static void Grant(Label notice)
    {
        GameData.AddCoin(Coins);
        notice.Flash($"Get {Coins} coins");
    }
}
