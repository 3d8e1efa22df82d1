namespace Ronno.Game;

/// <summary>A piece on the Christmas map's shelf: covered until it is won, and put away once its gift is claimed.</summary>
public sealed class PieceRecivedShow : Component
{
    public required SceneObject imgLock { get; init; }
    public required int id { get; init; }
    public required int idItemGift { get; init; }
    public required bool finishPiece { get; init; }

    protected override void FirstFrame()
    {
        imgLock.Active = !DataLevelNoel.HasPiece(id);
        if (finishPiece && DataLevelNoel.HasPiece(id))
        {
            DataLevelNoel.CompleteGift(idItemGift);
            Object.Parent!.Need<UIPeiceRecive>().Show();
        }
        this.Listen(EventID.RecivedItem, HideIfClaimed);
        HideIfClaimed();
    }

    private void HideIfClaimed() =>
        Object.Active = !(DataLevelNoel.HasPiece(id) && DataLevelNoel.GetItemRecived(idItemGift) == DataLevelNoel.Claimed);
}
