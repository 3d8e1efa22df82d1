namespace Ronno.Game;

/// <summary>What an event level adds to the screen: the gift to play for at its start, and the popup for a new piece.</summary>
public sealed partial class NoelUIMainGame : Component
{
    public static NoelUIMainGame? instance { get => field.IfAlive(); private set; }

    public required SceneObject panelStart { get; init; }
    public required SceneObject panelGift { get; init; }

    /// <summary>The popup's line, which tells whether pieces are still missing.</summary>
    public required Label txtProgress { get; init; }

    public void SetPanelPrepareStart() => panelStart.Active = true;

    public void ShowPopupReciveGift()
    {
        txtProgress.Text = LevelIdPeice.instance is { finishPice: true }
            ? "The gift is whole again! Open it on the Christmas map."
            : "You found a piece of Santa's lost gifts. Keep looking!";
        panelGift.Active = true;
        SoundBase.PlaySound(SoundBase.cheer);
    }

    /// <summary>The popup's button: on to the win dialog.</summary>
    public void AcceptGift()
    {
        panelGift.Active = false;
        Play.Controller.ShowDialogLevelCompleteNoel();
    }

    protected override void Wake() => instance = this;

    protected override void FirstFrame() => SetPanelPrepareStart();
}
