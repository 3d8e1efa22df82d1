namespace Ronno.Game.Tests;

/// <summary>Steps that tests of the shop and the offers share.</summary>
internal static class Shopping
{
    public static (int Coins, int Powers, int Bombs) Owned => RewardPlay.Owned;

    public static UIMainMenuController Host => UIMainMenuController.instance!;

    /// <summary>Opens a menu and gets its popups out of the way.</summary>
    public static HeadlessGame InMenu(this HeadlessGame game, string scene)
    {
        game.Open(scene).Frames(2);
        game.ClosePopups();
        return game;
    }

    public static HeadlessGame InShop(this HeadlessGame game, string tab = "ITEMS")
    {
        game.Click(Stage.SceneName == SceneNames.Level ? "More coins" : "Shop");
        game.Click(tab);
        return game;
    }
}
