namespace Ronno.Game;

/// <summary>Names a button and its screen for analytics, which takes no such event at present.</summary>
public sealed class ButtonClick : Component
{
    public string nameScreen = "";
    public string nameButton = "";

    public void LogEventButtonClick() { }
}
