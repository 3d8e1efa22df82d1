namespace Ronno.Game;

/// <summary>
/// A gift on a panel of an event level: grey, with the pieces won so far laid over it in colour. Only the gift that the level
/// is played for shows.
/// </summary>
public sealed class InitItemNoelComplete : Component
{
    public required IReadOnlyList<PeiceId> peice { get; init; }
    public required int idItem { get; init; }
    public required Picture border { get; init; }

    protected override void OnEnabled()
    {
        if (idItem != LevelIdPeice.instance?.idItem)
        {
            Object.Active = false;
            return;
        }

        bool whole = DataLevelNoel.GetItemRecived(idItem) == DataLevelNoel.Complete;
        Need<Picture>().Grey = border.Grey = !whole;
        foreach (var piece in peice)
        {
            piece.Object.Active = !whole && DataLevelNoel.HasPiece(piece.id);
        }
    }
}
