namespace Ronno.Game;

/// <summary>Names a button, so that its presses can be logged.</summary>
public sealed class ButtonClickLog : Component
{
    public required string nameScreen { get; init; }
    public required string nameButton { get; init; }

    public void LogEventButtonClick() => GameAnalytics.LogEventButton(nameScreen, nameButton);
}
