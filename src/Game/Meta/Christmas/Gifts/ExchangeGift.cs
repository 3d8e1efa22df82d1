namespace Ronno.Game;

/// <summary>Knows what each of the six gifts holds, and opens the exchange popup on one.</summary>
public sealed class ExchangeGift : Component
{
    public static readonly string[] Names = ["gift_candy", "gift_sock", "gift_bell", "gift_star", "gift_pine", "gift_santa"];

    public enum TypeGift { coins, mush, bomb }

    public required IReadOnlyList<GiftData> lstDataGift { get; init; }
    public required SceneObject panelGift { get; init; }

    public void ShowGift(int id)
    {
        panelGift.Active = true;
        if (lstDataGift.ElementAtOrDefault(id)?.lstRecive is not { } contents)
        {
            return;
        }

        panelGift.Need<InitGiftPiece>().Init(Kind(0), Kind(1), Kind(2), Total(0), Total(1), Total(2), id, Names[id]);

        string Kind(int place) => $"{contents.ElementAtOrDefault(place)?.type}";
        int Total(int place) => contents.ElementAtOrDefault(place)?.total ?? 0;
    }

    /// <summary>A gift's contents, in the order coins, power items, bombs. The first gifts stop short of the last kinds.</summary>
    public sealed record GiftData(IReadOnlyList<GiftRecive> lstRecive);

    public sealed record GiftRecive(TypeGift type, int total);
}
