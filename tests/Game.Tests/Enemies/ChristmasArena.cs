namespace Ronno.Game.Tests;

/// <summary>Ways into the fights of the Christmas event, and what is asked of their ends.</summary>
internal static class ChristmasArena
{
    /// <summary>The floor of an arena, with the boss as 'z' and the hero just inside.</summary>
    private const string Floor = """
        A
        #..@........z......#
        ####################
        ####################
        """;

    public static HeadlessGame Meet(this HeadlessGame game, string boss, int level = 1)
    {
        game.PlayLevel($"kind boss\nz = {boss}\n{Floor}", level, noel: level <= DataLevelNoel.maxLevel);
        game.Hold(Key.Left);
        game.Until(() => RonnoAction.instance!.check);
        game.Release(Key.Left);
        return game;
    }

    /// <summary>Opens a shipped level and walks into its arena.</summary>
    public static HeadlessGame EnterEventArena(this HeadlessGame game, int level)
    {
        game.PlayLevel(level, noel: true);
        game.PutHero(LevelCatalog.Plan(level, true).Goal.Column - 1);
        game.Hold(Key.Right);
        game.Until(() => RonnoAction.instance!.check);
        game.Seconds(0.5f);
        game.Release(Key.Right);
        return game;
    }

    /// <summary>Keeps the hero from harm while something is waited for.</summary>
    public static void UntilUnharmed(this HeadlessGame game, Func<bool> happened, float seconds = 10) => game.Until(
        () =>
        {
            Play.Hero.immotal = true;
            return happened();
        },
        seconds);

    /// <summary>Lets every delayed dialog open, and checks that only the expected one has.</summary>
    public static void AssertEndsIn(this HeadlessGame game, bool win)
    {
        int wins = 0;
        bool lost = false;
        SoundSource.Started += clip => wins += clip == BGSounds.levelclear ? 1 : 0;
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            game.Frames(1);
            lost |= Play.Hud.panelRevive.IsLive || Play.Controller.panelGameOver.IsLive;
        }

        Assert.Equal((win, !win), (Play.Controller.IsWon, lost));
        Assert.Equal(win, Stage.Find<Modal>() is not null && !lost);
        Assert.InRange(wins, 0, win ? 1 : 0);
    }
}
