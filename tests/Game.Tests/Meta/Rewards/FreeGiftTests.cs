/*
 * Watches the videos of the free gift panel and checks that each gift is paid once, that the
 * series begins again when its cycle ends, and that a level stays paused until the panel is done.
 * Collect does one or more whole rounds of watching and collecting. A video closed early is tested
 * apart, since it must not count.
 */
namespace Ronno.Game.Tests;

public class FreeGiftTests
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void SixVideosPayEachGiftOnceAcrossARestart()
    {
        game.OpenFromTitle("Gift");
        Collect(videos: 2);
        // The four videos after the restart must carry on from the third gift, or the sum of all
        // six would not come out.
        game.Restart().OpenFromTitle("Gift");
        Collect(videos: 4);

        Assert.Equal((550, 3, 1), RewardPlay.Owned);
        Assert.Equal(550, GameData.GetCoinAddReward());
        Assert.False(game.ShowsCard || game.Shows("FREE GIFTS") || UIMainMenuController.instance!.havePanelOpening());
        game.Click("Gift");
        Assert.False(game.CanClick("WATCH"));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(0)]
    public void ACycleThatEndsUnderTheOpenPanelRenewsTheGiftsOnce(int remoteHours)
    {
        game.SetRemote(Constants.TIMER_FREE_GIFT, remoteHours).OpenFromTitle("Gift");
        Collect(videos: 1);
        // Six hours end the cycle in both cases, so a remote value of 0 acts like 6.
        game.Time.Advance(TimeSpan.FromHours(6));
        game.Until(() => game.Shows("0/1") && game.Shows("05:59:"));

        Collect(videos: 1);
        game.Tap(Key.Back);
        game.Click("Gift");
        game.Until(() => game.Shows("1/2"));
        // The first gift of 50 coins was paid once in each cycle. Opening the panel again at 1/2
        // shows that the renewal did not happen twice.
        Assert.Equal(100, GameData.GetCoin());
    }

    [Fact]
    public void TheLastGiftLetsALevelGoOn()
    {
        game.StartServices().PlayLevel(Runs.Stroll);
        UIMainMenuController.instance!.ShowFreeGift(pauseGame: true);
        Collect(videos: 5);
        // Five gifts leave the panel open and the level paused; the sixth closes it and lets time
        // run again.
        Assert.Equal(0, GameTime.Scale);
        Collect(videos: 1);
        Assert.Equal((1, "550"), (GameTime.Scale, Play.Hud.txtCoin.Text));
    }

    [Fact]
    public void AVideoClosedEarlyCountsForNothingAndSaysSoUntilTheNextTry()
    {
        game.OpenFromTitle("Gift");
        game.Click("WATCH");
        game.CloseCard();
        // The message is still there after five seconds, and goes only with the next try.
        game.Seconds(5);
        Assert.True(game.Shows(RewardedVideo.NotAvailable) && game.Shows("0/1"));

        Collect(videos: 1);
        Assert.Equal((50, false), (GameData.GetCoin(), game.Shows(RewardedVideo.NotAvailable)));
    }

    private void Collect(int videos)
    {
        for (int video = 0; video < videos; video++)
        {
            game.Watch("WATCH");
            game.Click("COLLECT");
        }
    }
}
