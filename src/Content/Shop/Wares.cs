/*
 * The catalogue that the shop, the offers and the sales read, so that a product's name, price and
 * contents are written once. Its properties build new values at each reading, so changing a
 * returned list does not alter the catalogue. Rewards are described by ResourcesItem, and IconOf,
 * NameOf and Figure turn them into what is shown. The coin packs take their amounts and prices
 * from the game's data, unlike the rest, whose prices are fixed text here.
 */
using static Ronno.Game.ResourcesType;

namespace Ronno.Content;

/// <summary>Everything that is sold for money: its name, price and picture, and the contents of the packs.</summary>
public static class Wares
{
    public static Product Vip => new(IAPController.vipID, "VIP", "$14.99", "shop/vip");
    public static Product NoAds => new(IAPController.noadsID, "No ads", "$1.99", Kit.Icon("no-ads"));
    public static Product Starter => new(IAPController.starterID, "Starter pack", "$1.99", "shop/starter");
    /// <summary>
    /// Shares starterID with the starter pack, so the id alone can't tell the two apart.
    /// OfferPanels settles it by noting which pack's button was pressed.
    /// </summary>
    public static Product Noel => new(IAPController.starterID, "Christmas pack", "$3.99", "shop/sleigh");
    public static Product Halloween => new(IAPController.halloweenID, "Halloween pack", "$4.99", "shop/pumpkin");
    public static Product Stocking => new(IAPController.noelbonus140, "Stuffed stocking", "$2.99", "shop/stocking");
    public static Product Sack => new(IAPController.noelbonus180, "Santa's sack", "$7.99", "shop/sack");

    /// <summary>
    /// What a list holds is both shown on the offer and handed to the pack's component, so a change
    /// here alters the two together.
    /// </summary>
    public static List<ResourcesItem> StarterContents => Pack(coins: 3000, powers: 5, bombs: 5);
    public static List<ResourcesItem> NoelContents => Pack(coins: 6000, powers: 12, bombs: 12);
    public static List<ResourcesItem> HalloweenContents => Pack(coins: 8000, powers: 13, bombs: 13);
    public static List<ResourcesItem> StockingContents => Pack(coins: 5000, powers: 7, bombs: 7);
    public static List<ResourcesItem> SackContents => Pack(coins: 15_000, powers: 15, bombs: 15);

    /// <summary>Largest first, as the tiles are numbered.</summary>
    public static Product[] CoinPacks =>
    [
        CoinPack(IAPController.coin50000, Prices.pack1, "shop/coins-chest"),
        CoinPack(IAPController.coin25000, Prices.pack2, "shop/coins-barrel"),
        CoinPack(IAPController.coin5000, Prices.pack3, "shop/coins-pouch"),
        CoinPack(IAPController.coin1000, Prices.pack4, "shop/coins-handful"),
    ];

    /// <summary>The two large coin packs, at half their price.</summary>
    public static Product[] BlackFriday => [CoinPacks[1] with { Price = "$4.99" }, CoinPacks[0] with { Price = "$9.99" }];

    /// <summary>
    /// The order is that of the cards in the shop, where power3 stands before power2. Each id must
    /// be known to BuyPackageCombo.Of.
    /// </summary>
    public static (string Id, string Price)[] PowerPacks =>
    [
        (IAPController.power1, "$2.99"), (IAPController.power3, "$3.99"),
        (IAPController.power2, "$3.99"), (IAPController.power4, "$5.99"),
    ];

    /// <summary>
    /// Matched by position to BuyComboPack.All, so the two must keep the same order and length.
    /// </summary>
    public static string[] ComboPrices => ["$0.99", "$3.99", "$9.99"];

    /// <summary>
    /// Read afresh each time, so GameDataController.Instance must exist before CoinPacks or
    /// BlackFriday is used.
    /// </summary>
    private static ItemInfo Prices => GameDataController.Instance.item;

    /// <summary>An amount with its thousands marked.</summary>
    public static string Figure(int amount) => FormattableString.Invariant($"{amount:N0}");

    /// <summary>
    /// Whatever is neither MUSH nor FLOWER counts as coins, so a new kind of resource needs a case
    /// here and in NameOf.
    /// </summary>
    public static string IconOf(ResourcesItem reward) =>
        reward.resourcesType switch { MUSH => "power", FLOWER => "bomb", _ => "coins" };

    /// <summary>
    /// The figure comes first, with its thousands marked: 15000 of GOLD reads "15,000 coins", and 7
    /// of FLOWER "7 bombs".
    /// </summary>
    public static string NameOf(ResourcesItem reward) =>
        $"{Figure(reward.amount)} {reward.resourcesType switch { MUSH => "power-ups", FLOWER => "bombs", _ => "coins" }}";

    /// <summary>
    /// Coins, power-ups, bombs: this order is the one in which offers list the rewards.
    /// </summary>
    private static List<ResourcesItem> Pack(int coins, int powers, int bombs) =>
        [new(GOLD, coins), new(MUSH, powers), new(FLOWER, bombs)];

    /// <summary>
    /// The title is made from the amount in the game's data and not from the id, so it follows a
    /// change of that amount.
    /// </summary>
    private static Product CoinPack(string id, ItemInfo.CoinPack pack, Sprite picture) =>
        new(id, $"{Figure(pack.coin)} coins", pack.price, picture);
}
