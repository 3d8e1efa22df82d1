namespace Ronno.Game.Tests;

/// <summary>Short levels, and the moves that win and lose them.</summary>
internal static class Runs
{
    /// <summary>Coins on the way to the flag, with nothing to jump over.</summary>
    public const string Stroll = """
        ..@..ooo...F
        ############
        ############
        """;

    /// <summary>Coins, the checkpoint, a revive marker, more coins, and a pit that a runner falls into.</summary>
    public const string Pitfall = """
        ..@..oo.....K.....R..oo...........F
        ##########################....#####
        ##########################....#####
        """;

    public static HeadlessGame Win(this HeadlessGame game)
    {
        game.Hold(Key.Right);
        game.Until(() => Play.Controller.IsWon);
        game.Release(Key.Right);
        return game.AwaitWinPanel();
    }

    public static HeadlessGame AwaitWinPanel(this HeadlessGame game)
    {
        // A gift piece and the reward spin may come first.
        string[] onward = ["TAKE IT", "NO THANKS"];
        foreach (string button in onward)
        {
            game.Until(() => game.Shows("REPLAY") || onward.Any(game.CanClick), 20);
            if (game.CanClick(button))
            {
                game.Click(button);
            }
        }
        game.Until(() => game.Shows("REPLAY"));
        return game.Look();
    }

    /// <summary>Runs into the pit, and looks at the revive offer that comes.</summary>
    public static HeadlessGame Fall(this HeadlessGame game)
    {
        game.Hold(Key.Right);
        game.Until(() => Play.Hero.IsDead, 20);
        game.Release(Key.Right);
        game.Until(() => game.Shows("failed!"));
        return game.Look();
    }

    /// <summary>Waits until the level scene has been replaced and can be played.</summary>
    public static void AwaitReload(this HeadlessGame game)
    {
        var old = Play.Controller;
        game.Until(() => old.IsDestroyed);
        game.Frames(2);
        game.Until(() => GameTime.Scale > 0 && !LoadingScene.Instances.sceneLoading);
    }
}
