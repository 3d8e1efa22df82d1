namespace Ronno.Game;

/// <summary>A gift on the Christmas map's shelf. Once whole it shows its picture, and sparkles until it is claimed.</summary>
public sealed class UIPeiceRecive : Component
{
    /// <summary>The whole picture. Its first child is the sparkle.</summary>
    public required SceneObject objPeice { get; init; }

    public required SceneObject noti { get; init; }
    public required int id { get; init; }

    public void Show()
    {
        int state = DataLevelNoel.GetItemRecived(id);
        objPeice.Active = state != DataLevelNoel.Missing;
        noti.Active = objPeice.Children[0].Active = state == DataLevelNoel.Complete;
    }

    protected override void FirstFrame()
    {
        Show();
        this.Listen(EventID.RecivedItem, Show);
    }
}
