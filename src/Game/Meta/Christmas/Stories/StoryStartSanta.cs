namespace Ronno.Game;

/// <summary>The two lines that open the event. A tap completes the line being typed, or moves on from a complete one.</summary>
public sealed partial class StoryStartSanta : Component
{
    public required AnimText txt1 { get; init; }
    public required AnimText txt2 { get; init; }

    public void ClickButtonShow()
    {
        var line = txt1.Object.IsLive ? txt1 : txt2;
        if (!line.IsComplete)
        {
            line.Complete();
        }
        else if (line == txt1)
        {
            ShowNextText();
        }
        else
        {
            Object.Active = false;
        }
    }

    public void ShowNextText() => (txt1.Object.Active, txt2.Object.Active) = (false, true);
}
