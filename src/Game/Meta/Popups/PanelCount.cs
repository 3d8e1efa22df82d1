namespace Ronno.Game;

/// <summary>Counts its panel among the scene's open popups for as long as it is shown.</summary>
public sealed class PanelCount : Component
{
    private UIMainMenuController? mainMenuController;

    protected override void OnEnabled()
    {
        mainMenuController = UIMainMenuController.instance;
        mainMenuController?.CountIn(Object);
    }

    protected override void OnDisabled() => mainMenuController?.CountOut();
}
