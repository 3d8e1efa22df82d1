namespace Ronno.Game;

/// <summary>The authored table of pick-up scores, base prices and coin packs.</summary>
public sealed class ItemInfo
{
    public required IReadOnlyList<Item> lstItem { get; init; }

    public required ItemPrice itemFlower { get; init; }

    public required ItemPrice itemMush { get; init; }

    public required ItemPrice itemShowHidden { get; init; }

    public required ItemPrice revive { get; init; }

    /// <summary>The largest pack.</summary>
    public required CoinPack pack1 { get; init; }

    public required CoinPack pack2 { get; init; }

    public required CoinPack pack3 { get; init; }

    public required CoinPack pack4 { get; init; }

    public int CoinScore => lstItem[0].score;

    public int DiamondScore => lstItem[2].score;

    public sealed record Item(string name, int score);

    /// <summary>A base price in coins and how much it rises for each level the player has behind them.</summary>
    public sealed record ItemPrice(int coin, int indexIncreased)
    {
        public int After(int levels) => coin + (levels * indexIncreased);
    }

    public sealed record CoinPack(string price, int coin);
}
