namespace Ronno.Game.Tests;

/// <summary>Steps that the tests of the rewards share.</summary>
internal static class RewardPlay
{
    public static (int Coins, int Powers, int Bombs) Owned =>
        (GameData.GetCoin(), GameData.GetTotalItem(isBomb: false), GameData.GetTotalItem(isBomb: true));

    /// <summary>Goes to the title menu and presses one of its buttons.</summary>
    public static void OpenFromTitle(this HeadlessGame game, string button)
    {
        game.StartServices().Open(SceneNames.Title);
        game.Frames(2);
        game.ClosePopups();
        game.Click(button);
        game.Frames(2);
    }

    public static void Watch(this HeadlessGame game, string button)
    {
        game.Until(() => game.CanClick(button));
        game.Click(button);
        game.WatchVideo();
        game.Frames(2);
    }
}
