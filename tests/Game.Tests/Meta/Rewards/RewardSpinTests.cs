/*
 * Finishes a level, reaches the reward spin that follows and compares the coins paid with the
 * purse and multiplier on the screen. ReachSpin does the shared way there; the tests then either
 * multiply the purse by watching a video or decline.
 */
namespace Ronno.Game.Tests;

public class RewardSpinTests
{
    [Fact]
    public void TheFirstLevelsPayTheBestPurseFiveTimesAndOnlyOnceSettled()
    {
        var game = ReachSpin(unlocked: 1);
        int before = GameData.GetCoin();
        game.Seconds(4);
        // Even four seconds in, Confirm must not start a video, because the spin has not settled.
        game.Tap(Key.Confirm);
        Assert.False(game.ShowsCard);

        game.Watch("MULTIPLY");
        Assert.True(game.Shows("Get 365 coins"));
        game.Tap(Key.Confirm);
        game.Tap(Key.Back);
        game.Until(() => game.Shows("Reward: 73"));
        game.Restart();
        // The video pays five times the purse, 5 × 73 = 365, and the purse of 73 is paid as well.
        Assert.Equal(before + 365 + 73, GameData.GetCoin());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void LaterLevelsPayWhatTheMarksShow(int seed)
    {
        var game = ReachSpin(unlocked: 5, seed);
        int before = GameData.GetCoin();
        game.Until(() => game.CanClick("MULTIPLY"));
        // Purse and multiplier are read before the video. The lit purse is the parent of the one
        // active mark, and the multiplier is the item within one unit of the screen's centre.
        var purse = Stage.Find<ElementRewardSpin>()!.objTarget.Single(mark => mark.Active).Parent!.Need<SetTextElemetReward>();
        var middle = Stage.Find<LoopList>()!.Items.Single(item => MathF.Abs(item.X - Screen.Centre.X) < 1).Need<Label>();

        game.Watch("MULTIPLY");
        // The multiplier's label has one character before its number, which the range cuts off.
        Assert.Equal(before + int.Parse(purse.txtCoins.Text) * int.Parse(middle.Text[1..]), GameData.GetCoin());
    }

    [Fact]
    public void DecliningAtOnceTakesTheLitPurse()
    {
        var game = ReachSpin(unlocked: 5);
        int before = GameData.GetCoin();
        game.Look().Tap(Key.Back);
        game.Until(() => game.Shows("Reward: 58"));
        Assert.Equal((before + 58, 58), (GameData.GetCoin(), GameData.levelCompleteBonus));
    }

    private static HeadlessGame ReachSpin(int unlocked, int seed = 1)
    {
        var game = new HeadlessGame(seed).StartServices();
        GameData.UnlockLevel(unlocked, "");
        // The right key stays down after the level has been started, and is let go only once the
        // choice appears.
        game.PlayLevel(Runs.Stroll, unlocked).Hold(Key.Right);
        game.Until(() => game.CanClick("NO THANKS"), 20);
        game.Release(Key.Right);
        return game;
    }
}
