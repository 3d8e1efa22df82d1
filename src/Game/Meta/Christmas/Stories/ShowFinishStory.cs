namespace Ronno.Game;

/// <summary>Santa's thanks at the end of the event. Taps complete his line, show the congratulation, and close it.</summary>
public sealed partial class ShowFinishStory : Component
{
    public required AnimText txt1 { get; init; }

    /// <summary>The line's frame.</summary>
    public required SceneObject objText { get; init; }

    public required SceneObject panelCong { get; init; }

    public void ClickButtonShow()
    {
        if (!txt1.Object.IsLive)
        {
            Object.Active = false;
        }
        else if (txt1.IsComplete)
        {
            ShowNextText();
        }
        else
        {
            txt1.Complete();
        }
    }

    public void ShowNextText()
    {
        panelCong.Active = true;
        txt1.Object.Active = objText.Active = false;
    }

    protected override void FirstFrame() => DataLevelNoel.SawFinishStory = true;
}
