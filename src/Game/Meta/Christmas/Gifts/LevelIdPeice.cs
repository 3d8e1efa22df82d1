namespace Ronno.Game;

/// <summary>Names the gift that an event level is played for, and the piece of it that the level gives, if any.</summary>
public sealed class LevelIdPeice : Component
{
    public const int None = -1;

    public static LevelIdPeice? instance { get => field.IfAlive(); private set; }

    public required int id { get; init; }
    public required int idItem { get; init; }

    /// <summary>The piece is its gift's last.</summary>
    public required bool finishPice { get; init; }

    /// <summary>The piece has been won, and the player has not been told yet.</summary>
    public bool IsNews => DataLevelNoel.HasPiece(id) && DataLevelNoel.GetShowPopupGiftComplete(id) != 1;

    public void Earn()
    {
        if (id == None)
        {
            return;
        }

        DataLevelNoel.SetPieceRecived(id, DataLevelNoel.Earned);
        if (finishPice)
        {
            DataLevelNoel.CompleteGift(idItem);
        }
    }

    protected override void Wake() => instance = this;
}
