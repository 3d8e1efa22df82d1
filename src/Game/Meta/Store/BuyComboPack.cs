namespace Ronno.Game;

/// <summary>A combo pack: so many bombs, as many power items, and some coins.</summary>
public sealed record BuyComboPack(string Id, int OfEachItem, int Coins)
{
    public static IReadOnlyList<BuyComboPack> All { get; } =
        [new("combo_1", 3, 0), new("combo_2", 10, 2000), new("combo_3", 30, 6000)];

    /// <summary>Grants the pack with that identifier. False when there is none.</summary>
    public static bool consumePurchaseSucceededEvent(string? purchase)
    {
        if (All.FirstOrDefault(combo => combo.Id == purchase) is not { } pack)
        {
            return false;
        }
        new PrizeBundle(pack.Coins, Powers: pack.OfEachItem, Bombs: pack.OfEachItem).Pay();
        return true;
    }
}
