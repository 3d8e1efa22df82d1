namespace Ronno.Game.Tests;

/// <summary>Steps that tests of the menus share.</summary>
public static class MenuPlay
{
    /// <summary>Escapes from whatever popups are open.</summary>
    public static void ClosePopups(this HeadlessGame game)
    {
        for (int tries = 0; tries < 10 && UIMainMenuController.instance!.havePanelOpening(); tries++)
        {
            game.Tap(Key.Back);
        }
    }

    /// <summary>Waits until a scene is open and takes orders.</summary>
    public static void Arrive(this HeadlessGame game, string scene) =>
        game.Until(() => Stage.SceneName == scene && !LoadingScene.Instances.sceneLoading, 20, $"the scene {scene}");
}
