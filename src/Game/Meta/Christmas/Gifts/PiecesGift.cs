namespace Ronno.Game;

/// <summary>The table of the five gifts that are collected piece by piece. A gift's number is its place in the list.</summary>
public sealed record PiecesGift(IReadOnlyList<PiecesGift.GiftPieceNoel> lstGift)
{
    public enum TypeGift
    {
        Candy = ConstantNoel.TYPE_CANDY,
        Hose = ConstantNoel.TYPE_HOSE,
        Bell = ConstantNoel.TYPE_BELL,
        Star = ConstantNoel.TYPE_STAR,
        Pine = ConstantNoel.TYPE_PINE,
    }

    public OncePieceGift? PieceOf(int level) =>
        lstGift.SelectMany(gift => gift.lstPiece).FirstOrDefault(piece => piece.levelRecive == level);

    /// <summary>A gift and its pieces, in the order in which they are won.</summary>
    public sealed record GiftPieceNoel(int id, TypeGift type, IReadOnlyList<OncePieceGift> lstPiece);

    /// <summary>A piece: its number in the save, its picture and the level that gives it.</summary>
    public sealed record OncePieceGift(int index, Sprite img, int levelRecive);
}
