namespace Ronno.Content;

/// <summary>What the dialogs of a level have in common.</summary>
internal static class LevelDialogs
{
    /// <summary>Makes a dialog count as an open popup, with the banner at the bottom while it shows.</summary>
    public static SceneObject AsPopup(this SceneObject dialog)
    {
        dialog.Add(new PanelCount());
        dialog.Add(new PanelShowBottomBanner());
        return dialog;
    }

    public static Button AddMapButton(this SceneObject parent, float x, float y, GameController.From from, float width) =>
        parent.AddButton("MAP", x, y, Hue.Blue, "map", width).OnClick(() => Play.Controller.CallShowMapMenu(from));

    public static Button AddRestartButton(
        this SceneObject parent, string text, float x, float y, GameController.From from, Hue hue, float width) =>
        parent.AddButton(text, x, y, hue, "retry", width).OnClick(() => Play.Controller.CallReStartGame(from));

    /// <summary>Lets Enter press a dialog's main button, and says so.</summary>
    public static Button AsMain(this Button button) => button.OnKey(Key.Confirm).Capped("Enter");

    /// <summary>Lets Escape press a dialog's way out, and says so.</summary>
    public static Button AsWayOut(this Button button) => button.OnKey(Key.Back).Capped("Esc");

    private static Button Capped(this Button button, string key)
    {
        button.Object.AddKeyCap(key, 0, -button.Size.Y / 2).Object.Scale = new(0.85f);
        return button;
    }
}
