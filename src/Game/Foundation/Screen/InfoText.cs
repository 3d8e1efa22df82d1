namespace Ronno.Game;

/// <summary>A message line that hides itself again. A new message starts the wait afresh.</summary>
public sealed class InfoText : Component
{
    public required Label text { get; init; }

    public float showDuration { get; init; } = 1.5f;

    public void ShowText(string msg)
    {
        Object.Active = true;
        text.Text = msg;
        StopRoutines();
        After(showDuration, () => Object.Active = false);
    }
}
