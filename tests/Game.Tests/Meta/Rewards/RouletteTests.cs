/*
 * Meets fortune tellers in a small level and checks that each spins once, pays the prize its
 * selector stops at, and does not hold up a hero who runs past. SpinAndCollect plays one spin and
 * compares all holdings before and after it, with Held reading the amount of each kind. The rule
 * that turns a draw into a prize is tested apart, without a game.
 */
namespace Ronno.Game.Tests;

public class RouletteTests
{
    private const string TwoTellers = """
        a = fortune-teller
        ..@...a.............................a..........F
        ################################################
        ################################################
        """;

    [Fact]
    public void ARunnerIsNotHeldUp()
    {
        var game = new HeadlessGame().PlayLevel(TwoTellers);
        game.Hold(Key.Right);
        // The right key is held past both tellers, so the level is won in time only if neither
        // stops the run.
        game.Until(() => Play.Controller.IsWon, 15);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachTellerSpinsOnceAndPaysWhereTheSelectorStops(int seed)
    {
        var game = new HeadlessGame(seed).StartServices().PlayLevel(TwoTellers);
        SpinAndCollect(game);
        Assert.False(game.CanClick("Fortune"));

        game.Hold(Key.Right);
        game.Until(() => game.CanClick("Fortune"));
        game.Seconds(1);
        game.Release(Key.Right);
        game.Seconds(1);
        SpinAndCollect(game);
    }

    /// <summary>
    /// The limits are 0.5, 0.8 and 1, and a limit must lie above the draw to win. So 0.5 itself
    /// goes to slot 1, and a draw of 1, with no limit above it, falls back to slot 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.9f, 2)]
    [InlineData(1, 0)]
    public void TheNearestThresholdAboveTheDrawWins(float draw, int slot) => Assert.Equal(
        slot,
        SpinRewardInMap.Choose(
            [.. new[] { 0.5f, 0.8f, 1 }.Select(limit => new SpinRewardInMap.Reward(default, 1, limit, 0))], draw));

    private static void SpinAndCollect(HeadlessGame game)
    {
        // Every kind is noted, so the later comparison also shows that nothing but the prize has
        // changed.
        var before = Enum.GetValues<GameData.TypeItem>().ToDictionary(kind => kind, Held);
        game.Watch("Fortune");
        Assert.Equal(0, GameTime.Scale);
        Assert.True(game.Until(() => game.CanClick("COLLECT")) > 3);

        var roulette = Stage.Find<SpinRewardInMap>()!;
        // The slot whose position equals the selector's gives the index of the prize, as
        // transforms and rewards run in the same order.
        var prize = roulette.rewards[roulette.transforms.ToList().FindIndex(slot => slot.Position == roulette.selected.Position)];
        before[prize.typeItem] += prize.value;
        Assert.Equal(before, before.Keys.ToDictionary(kind => kind, Held));
        game.Look().Tap(Key.Confirm);
        Assert.Equal(1, GameTime.Scale);
        // A shield won here must be gone before the next spin. Held reads a shield as 1 at most,
        // so winning a second one on top would not show as a gain.
        Play.Hero.EndShield();
    }

    private static int Held(GameData.TypeItem kind) => kind switch
    {
        GameData.TypeItem.Coin => RewardPlay.Owned.Coins,
        GameData.TypeItem.Power => RewardPlay.Owned.Powers,
        GameData.TypeItem.Bomb => RewardPlay.Owned.Bombs,
        GameData.TypeItem.Bullet => GameData.totalBullet,
        GameData.TypeItem.Shield => GameData.playerHasSheild ? 1 : 0,
        GameData.TypeItem.TiketLucky => GameDataController.Instance.GetSlotSpin(),
        _ => 0,
    };
}
