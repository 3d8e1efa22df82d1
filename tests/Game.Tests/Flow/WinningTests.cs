/*
 * Wins short levels and checks what is stored, paid and offered afterwards: unlocks, stars, high
 * scores, coins, the video bonus, the world gate, the rating question and the event levels.
 * Runs.Win plays to the end panel, and the tests go on from there by button or key. Where a test
 * moves on to the next level, that level's map is swapped for a short one beforehand. Progress is
 * stored per suffix, empty for the main game and NoelSuffix for the event.
 */
using Ronno.Content;

namespace Ronno.Game.Tests;

public class WinningTests
{
    private readonly HeadlessGame game = new HeadlessGame().StartServices();

    [Fact]
    public void AWinUnlocksTheNextLevelAndSurvivesARestart()
    {
        LevelCatalog.Replace(2, Runs.Stroll);
        game.PlayLevel(Runs.Stroll).Win();
        // Kept from before the restart, to compare with what is loaded after it.
        var (score, coins) = (GameData.scores, GameData.GetCoin());
        Assert.True(score > 0 && coins > 0);
        Assert.True(game.Shows($"HIGHSCORE: {score}"));

        game.Tap(Key.Confirm);
        game.Until(() => game.Shows("Level 2"));
        Assert.Equal((2, 0f), (Play.Controller.curLevel, GameData.scores));

        game.Restart();
        Assert.Equal((2, 3), (GameData.GetLevelUnlock(""), GameData.LevelStars(1)));
        Assert.Equal((coins, score), (GameData.GetCoin(), GameData.GetHighScore(1)));
    }

    [Fact]
    public void AReplayUnlocksNothingAndPaysNoSecondReward()
    {
        GameData.UnlockLevel(7, "");
        // Marks the reward of level 2 as already taken, which is the state a replay starts from.
        GameData.SetSaveReward(1, 2, "");
        // A leftover amount from an earlier win; it must be neither paid nor offered on this
        // replay.
        GameData.levelReward = 500;
        game.PlayLevel(Runs.Stroll, number: 2).Win();

        Assert.True(game.Shows($"Coin: {GameData.totalCoinsCollect}"));
        Assert.False(game.CanClick("More reward"));
        // The purse was empty before the run, so it now holds only the coins picked up on the way.
        Assert.Equal((7, GameData.totalCoinsCollect), (GameData.GetLevelUnlock(""), GameData.GetCoin()));
        Assert.Equal(1, Prefs.GetInt("normal_stage_2_win_count"));

        game.Click("REPLAY");
        game.AwaitReload();
        Assert.Equal(2, Play.Controller.curLevel);
    }

    [Fact]
    public void TheVideoPaysTheBonusOnce()
    {
        game.PlayLevel(Runs.Stroll).Win();
        var before = GameData.GetCoin();
        // Set after the win, so the video is what pays it. The panel then shows reward and bonus
        // together, but the purse grows by 75 alone, as the reward is already in it.
        GameData.levelCompleteBonus = 75;

        game.Click("More reward");
        game.WatchVideo();
        game.Until(() => game.Shows($"Coins: {GameData.levelReward + 75}"));
        Assert.Equal(before + 75, GameData.GetCoin());
        Assert.False(game.CanClick("More reward"));
    }

    [Fact]
    public void TheWorldGateAsksForTheMissingStars()
    {
        GameData.UnlockLevel(20, "");
        GameData.SetLevelStars(1, 2);
        game.PlayLevel(Runs.Stroll, number: 20).Win();
        game.Click("NEXT");

        game.Until(() => game.Shows("WORLD LOCKED"));
        Assert.Contains("25", game.Texts);
        // The gate holds the unlock at 20, yet the win itself counts: the reward of level 20 is
        // marked as taken.
        Assert.Equal((20, 1), (GameData.GetLevelUnlock(""), GameData.GetSaveReward(20, "")));
    }

    /// <summary>
    /// In neither case does the highest unlocked level move, at 20 because of the gate and at 10
    /// because 15 is already open, so it cannot serve as the sign that the level is won.
    /// </summary>
    [Theory]
    [InlineData(20, 20)]
    [InlineData(10, 15)]
    public void ALevelWonAtAClosedGateOrOnAReplayCannotBeLost(int level, int unlocked)
    {
        GameData.UnlockLevel(unlocked, "");
        game.PlayLevel(Runs.Stroll, level);

        // As a boss does when it dies.
        Play.Controller.SetNextLevel();
        Play.Hero.playerDie.Die();
        // A whole level's time, so that the clock running out is covered as well as the death.
        game.Seconds(GameData.totalTime);

        Assert.False(Play.Hero.IsDead || game.Shows("failed!"));
    }

    [Fact]
    public void AnEventLevelLeavesTheMainGameAlone()
    {
        GameData.UnlockLevel(3, GameData.NoelSuffix);
        LevelCatalog.Replace(4, Runs.Stroll, noel: true);
        game.PlayLevel(Runs.Stroll, number: 3, noel: true).Win();
        game.Click("NEXT");
        game.AwaitReload();

        Assert.Equal((4, 4), (Play.Controller.curLevel, GameData.GetLevelUnlock(GameData.NoelSuffix)));
        // The main game still stands at level 1, with no high score for level 3 although the
        // event's level 3 was won.
        Assert.Equal((1, 0, 0f), (GameData.GetLevelUnlock(""), GameData.GetLevelUnlockWorld(4), GameData.GetHighScore(3)));
    }

    [Fact]
    public void TheTenthLevelAsksForARatingAndThenGoesOn()
    {
        GameData.UnlockLevel(10, "");
        LevelCatalog.Replace(11, Runs.Stroll);
        game.PlayLevel(Runs.Stroll, number: 10).Win();
        game.Click("NEXT");
        game.Until(() => game.CanClick("NOT REALLY"));
        game.Click("NOT REALLY");
        // Even a refusal must lead on to level 11, and the answer is stored as 1.
        game.AwaitReload();

        Assert.Equal((11, 1), (Play.Controller.curLevel, DataLevelNoel.GetRate()));
    }

    [Theory]
    [InlineData(1, false, 49)]
    [InlineData(2, false, 51)]
    [InlineData(21, false, 98)]
    [InlineData(10, true, 120)]
    public void TheRewardGrowsWithTheLevel(int level, bool boss, int reward)
    {
        // Played only to have a controller; the values that the reward depends on are set by hand
        // below.
        game.PlayLevel(Runs.Stroll);
        (GameData.levelComplete, GameData.totalCoinsCollect) = (level, 12);
        GameData.typeMap = boss ? MapLevel.TypeMap.BOSS_MAP : GameData.typeMap;

        // Level 1 gives 2 * (49 + 12) = 122, and the boss map at level 10 gives 2 * (120 + 12) =
        // 264.
        Assert.Equal(2 * (reward + 12), Play.Controller.CoinsRewardWin());
    }
}
