namespace Ronno.Game.Tests;

/// <summary>Ways into the fights of the Christmas event, and what is asked of their ends.</summary>
internal sealed class ChristmasArena
{
    /// <summary>The floor of an arena, with the boss as 'z' and the hero just inside.</summary>
    private const string Floor = """
        A
        #..@........z....###
        ####################
        ####################
        """;

    private readonly HeadlessGame game;
    private int winDialogs;

    public ChristmasArena(HeadlessGame game)
    {
        this.game = game;
        SoundSource.Started += clip => winDialogs += clip == BGSounds.levelclear ? 1 : 0;
    }

    public HeadlessGame Meet(string boss, int level = 30)
    {
        game.PlayLevel($"kind boss\nz = {boss}\n{Floor}", level, noel: level <= DataLevelNoel.maxLevel);
        game.Hold(Key.Left);
        game.Until(() => RonnoAction.instance!.check);
        game.Release(Key.Left);
        return game;
    }

    /// <summary>Opens a shipped level and walks into its arena.</summary>
    public HeadlessGame EnterEventArena(int level)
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
    public void UntilUnharmed(Func<bool> happened, float seconds = 10)
    {
        Play.Hero.isMoveToCastle = true;
        game.Until(happened, seconds);
        Play.Hero.isMoveToCastle = Play.Controller.IsWon;
    }

    /// <summary>Lets every delayed dialog open, and checks that only the expected one has.</summary>
    public void AssertEndsIn(bool win)
    {
        bool lost = false;
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            game.Frames(1);
            lost |= Play.Hud.panelRevive.IsLive || Play.Controller.panelGameOver.IsLive;
        }

        Assert.Equal((win, win ? 1 : 0, !win), (Play.Controller.IsWon, winDialogs, lost));
    }
}
