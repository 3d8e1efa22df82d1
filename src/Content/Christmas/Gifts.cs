using static Ronno.Game.PiecesGift;

namespace Ronno.Content;

/// <summary>The Christmas gifts: their pieces, which levels give them, and what each gift holds.</summary>
public static class Gifts
{
    /// <summary>The side of a gift's picture. Its pieces share its origin, so they fall into place over it.</summary>
    public const float PictureSize = 200;

    private static readonly int[][] PieceLevels =
        [DataLevelNoel.candy, DataLevelNoel.hose, DataLevelNoel.bell, DataLevelNoel.star, DataLevelNoel.pine];

    public static PiecesGift Pieces => new([.. PieceLevels.Select(Gift)]);

    public static ExchangeGift.GiftData[] Contents =>
        [Holding(500), Holding(800, 2), Holding(1200, 3, 1), Holding(1800, 4, 2), Holding(2500, 5, 3), Holding(5000, 10, 5)];

    public static Sprite Picture(string name) => $"christmas/gifts/{name["gift_".Length..]}";

    public static Sprite Picture(int gift) => Picture(ExchangeGift.Names[gift]);

    /// <summary>A level without a piece is played for the gift whose piece comes next.</summary>
    public static LevelIdPeice OfLevel(int level)
    {
        var pieces = Pieces;
        var gift = pieces.lstGift.First(gift => gift.lstPiece[^1].levelRecive >= level);
        return new()
        {
            id = pieces.PieceOf(level)?.index ?? LevelIdPeice.None,
            idItem = gift.id,
            finishPice = gift.lstPiece[^1].levelRecive == level,
        };
    }

    private static GiftPieceNoel Gift(int[] levels, int id)
    {
        int first = PieceLevels.Take(id).Sum(earlier => earlier.Length);
        var pieces = levels.Select((level, place) => new OncePieceGift(first + place, $"{Picture(id).Name}-{place + 1}", level));
        return new(id, TypeGift.Candy + id, [.. pieces]);
    }

    private static ExchangeGift.GiftData Holding(params int[] totals) =>
        new([.. totals.Select((total, kind) => new ExchangeGift.GiftRecive((ExchangeGift.TypeGift)kind, total))]);
}
