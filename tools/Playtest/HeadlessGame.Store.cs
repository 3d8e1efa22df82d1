namespace Ronno.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>Clicks a price and answers the store's dialog. The game has had the store's answer on return.</summary>
    public void Buy(string button, bool confirm = true)
    {
        Click(button);
        Seconds(DoubleClick.Seconds);
        Click(confirm ? "Store/CONFIRM" : "Store/CANCEL");
        Until(() => UIMainMenuController.instance?.panelProcess is not { Active: true });
    }
}
