/*
 * Holds fixed tuning values that are set when the table is created and only read afterwards.
 * GameDataController passes a level count to the After method of three prices and stores the
 * results in GameData, while the pick-up scores are read from the item list by position.
 */
namespace Ronno.Game;

/// <summary>The authored table of pick-up scores, base prices and coin packs.</summary>
public sealed class ItemInfo
{
    public required IReadOnlyList<Item> lstItem { get; init; }

    public required ItemBuyFlower itemFlower { get; init; }

    public required ItemBuyMush itemMush { get; init; }

    public required ItemBuyShowHidden itemShowHidden { get; init; }

    public required ItemBuyRevive revive { get; init; }

    /// <summary>The largest pack.</summary>
    public required ItemBuyPack1 pack1 { get; init; }

    public required ItemBuyPack2 pack2 { get; init; }

    public required ItemBuyPack3 pack3 { get; init; }

    public required ItemBuyPack4 pack4 { get; init; }

    /// <summary>
    /// Position carries the meaning here: entry 0 is the coin and entry 2 the diamond, so
    /// reordering the list changes the scores, and a list of fewer than three entries makes
    /// DiamondScore throw.
    /// </summary>
    public int CoinScore => lstItem[0].score;

    public int DiamondScore => lstItem[2].score;

    public sealed record Item(string name, int score);

    /// <summary>A base price in coins and how much it rises for each level the player has behind them.</summary>
    public abstract record ItemPrice(int coin, int indexIncreased)
    {
        /// <summary>
        /// SetPriceNew passes levels in whole tens, so prices move in jumps. With coin 100,
        /// indexIncreased 5 and levels 20, the result is 100 + 20 * 5 = 200.
        /// </summary>
        public int After(int levels) => coin + (levels * indexIncreased);
    }

    public sealed record ItemBuyFlower(int coin, int indexIncreased) : ItemPrice(coin, indexIncreased);

    public sealed record ItemBuyMush(int coin, int indexIncreased) : ItemPrice(coin, indexIncreased);

    public sealed record ItemBuyShowHidden(int coin, int indexIncreased) : ItemPrice(coin, indexIncreased);

    public sealed record ItemBuyRevive(int coin, int indexIncreased) : ItemPrice(coin, indexIncreased);

    /// <summary>
    /// The price is text, so it can't take part in sums as the coin amount can.
    /// </summary>
    public abstract record CoinPack(string price, int coin);

    public sealed record ItemBuyPack1(string price, int coin) : CoinPack(price, coin);

    public sealed record ItemBuyPack2(string price, int coin) : CoinPack(price, coin);

    public sealed record ItemBuyPack3(string price, int coin) : CoinPack(price, coin);

    public sealed record ItemBuyPack4(string price, int coin) : CoinPack(price, coin);
}
