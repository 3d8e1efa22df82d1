/*
 * Spins the lucky wheel and checks that the section under the pointer is the one paid, what a spin
 * costs, and when free and video spins come back. The panel is opened from the title menu through
 * RewardPlay. SpinForFifty makes a free spin with a known prize, so that the timing tests can
 * count spins by the coins earned.
 */
namespace Ronno.Game.Tests;

public class LuckyWheelTests
{
    private readonly HeadlessGame game = new();

    /// <summary>
    /// Looked up anew at each use, because a restart or a newly opened scene may bring another
    /// wheel.
    /// </summary>
    private static SpinLucky Wheel => UIMainMenuController.instance!.spinLuckyController!;

    /// <summary>
    /// Lots 45 and 46 lie on both sides of a border: the first still belongs to section 9, the
    /// second to section 8.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(45, 9)]
    [InlineData(46, 8)]
    [InlineData(64, 7)]
    [InlineData(116, 5)]
    [InlineData(128, 2)]
    [InlineData(149, 0)]
    public void EachLotHasItsSection(int lot, int section) => Assert.Equal(section, SpinLucky.SectionOfLot(lot));

    [Fact]
    public void ThePointerShowsWhatIsPaidAndImpatienceCostsNothing()
    {
        GameData.AddCoin(5000);
        game.OpenFromTitle("Wheel");
        for (int spin = 0; spin < 12; spin++)
        {
            var (coins, powers, bombs) = RewardPlay.Owned;
            // The first spin is free; each later one takes coinsSpin before its prize is added.
            coins -= spin == 0 ? 0 : Wheel.coinsSpin;
            // Confirm is pressed over and over while the wheel turns. Were one of these presses to
            // start or charge another spin, the sums below would be wrong.
            for (int press = 0; press < 200 && !game.CanClick("COLLECT"); press++)
            {
                game.Tap(Key.Confirm);
            }

            // The winner is read from the drawing: it is the section whose label stands highest.
            // Its place among the sections is also its index in itemSpins.
            int top = Wheel.Object.GetAllBelow<InitItemSpin>().Index().MaxBy(section => section.Item.txtTotal.Object.Y).Index;
            var (kind, total) = Wheel.itemSpins[top];
            int Won(SpinLucky.TypeItem of) => kind == of ? total : 0;
            Assert.Equal(
                (coins + Won(SpinLucky.TypeItem.coins), powers + Won(SpinLucky.TypeItem.mush),
                    bombs + Won(SpinLucky.TypeItem.bomb)),
                RewardPlay.Owned);
            game.Until(() => game.Shows($"+ {total}"), seconds: 1);
            game.Click("COLLECT");
        }
    }

    /// <summary>
    /// 7200 seconds are two hours, while a negative setting falls back to twelve.
    /// </summary>
    [Theory]
    [InlineData(7200, 2)]
    [InlineData(-5, 12)]
    public void TheFreeSpinComesBackAfterItsInterval(int remoteSeconds, int hours)
    {
        game.SetRemote(Constants.FREE_LUCKY_SPIN_INTERVAL_SECONDS, remoteSeconds).OpenFromTitle("Wheel");
        SpinForFifty();
        // Just after the spin the countdown is a few seconds short of the interval, so two hours
        // read 01:59:5 and one more digit.
        Assert.True(game.Shows($"{hours - 1:00}:59:5"));
        Assert.False(game.CanClick("SPIN"));
        game.Tap(Key.Back);
        Assert.False(Wheel.noti.noti.Active);

        game.Time.Advance(TimeSpan.FromHours(hours));
        game.Until(() => Wheel.noti.noti.Active);
        game.Click("Wheel");
        SpinForFifty();
        Assert.Equal(0, GameDataController.Instance.GetSlotSpin());
        Assert.Equal(100, GameData.GetCoin());
    }

    [Fact]
    public void AVideoSpinsOnceAnHourAlsoAcrossARestart()
    {
        game.OpenFromTitle("Wheel");
        SpinForFifty();
        game.Watch("Video spin");
        game.Until(() => game.CanClick("COLLECT"));

        game.Restart(TimeSpan.FromMinutes(30)).OpenFromTitle("Wheel");
        // The free spin and the video spin have paid 50 coins each.
        Assert.Equal(100, GameData.GetCoin());
        Assert.False(game.CanClick("Video spin"));
        // With the 30 minutes of the restart this makes the full hour, so the wait was kept across
        // it.
        game.Time.Advance(TimeSpan.FromMinutes(30));
        game.Until(() => game.CanClick("Video spin"), 2);
    }

    [Fact]
    public void EverySectionHasAPictureOfItsOwn()
    {
        game.OpenFromTitle("Wheel");
        // Assert.Single also fails if a section has no picture or more than one.
        var pictures = Wheel.Object.GetAllBelow<InitItemSpin>()
            .Select(section => Assert.Single(section.Object.GetAllBelow<Picture>()).Sprite?.Name).ToList();
        Assert.Equal(Wheel.itemSpins.Count, pictures.Distinct().Count());
    }

    [Fact]
    public void EscapeClosesTheChancesAndLeavesTheWheel()
    {
        game.OpenFromTitle("Wheel");
        game.Click("Chances");
        game.Until(() => game.Shows("33.6%"));
        game.Look().Tap(Key.Back);
        Assert.True(game.CanClick("SPIN"));
    }

    private void SpinForFifty()
    {
        // With this value set the spin pays 50 coins, which the callers' sums rely on. It has to
        // be set before each spin.
        Prefs.SetInt("count_spin", 1);
        game.Click("SPIN");
        game.Until(() => game.CanClick("COLLECT"));
        game.Click("COLLECT");
    }
}
