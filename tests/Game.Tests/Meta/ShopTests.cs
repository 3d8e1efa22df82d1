/*
 * Buys products and items in the shop, from the menus and from within a level, and checks what is
 * charged, what is granted and what is kept after a restart. Shopping opens the shop and reads the
 * holdings; money purchases go through Buy, while items are paid for in coins or with videos.
 * Several tests also watch the clock, since a level must stand still as long as a panel is open
 * over it.
 */
using static Ronno.Game.Tests.Shopping;

namespace Ronno.Game.Tests;

public class ShopTests
{
    [Theory]
    [InlineData("COINS", "Buy 1,000 coins", 1000, 0, 0, false)]
    [InlineData("COINS", "Buy 5,000 coins", 5000, 0, 0, false)]
    [InlineData("COINS", "Buy 25,000 coins", 25_000, 0, 0, false)]
    [InlineData("COINS", "Buy 50,000 coins", 50_000, 0, 0, false)]
    [InlineData("BUNDLES", "Buy 10 power-ups, no ads", 0, 10, 0, true)]
    [InlineData("BUNDLES", "Buy 20 bombs, no ads", 0, 0, 20, true)]
    [InlineData("BUNDLES", "Buy Combo of 10", 2000, 10, 10, false)]
    [InlineData("BUNDLES", "Buy No ads", 0, 0, 0, true)]
    public void AProductIsGrantedOnlyWhenConfirmedAndIsKept(string tab, string button, int coins, int powers, int bombs, bool noAds)
    {
        var game = new HeadlessGame().InMenu(SceneNames.Map).InShop(tab);
        // A purchase that is not confirmed must leave coins, items and ads as they were.
        game.Buy(button, confirm: false);
        Assert.Equal(((0, 0, 0), false), (Owned, SDKPlayerPrefs.AdsRemoved));

        game.Buy(button);
        Assert.True(game.Shows("Buy Success"));
        Assert.Equal(($"{coins}", $"{coins}"), (Host.txtCoins!.Text, Host.panel!.txtCoinDisplay.Text));
        game.Seconds(1.1);
        game.Click("BUNDLES");
        // The offer to remove ads stays open only if the product just bought did not already
        // remove them. The title menu must agree after the restart.
        Assert.Equal(!noAds, game.CanClick("Buy No ads"));

        game.Restart().InMenu(SceneNames.Title);
        Assert.Equal((coins, powers, bombs), Owned);
        Assert.Equal(!noAds, game.CanClick("No ads"));
    }

    [Theory]
    [InlineData("Buy Power-up", 180, 1, 0)]
    [InlineData("Buy Bomb", 270, 0, 1)]
    [InlineData("Buy Secret finder", 150, 0, 0)]
    [InlineData("Buy Shield", 250, 0, 0)]
    public void ExactlyThePriceBuysAnItem(string button, int price, int powers, int bombs)
    {
        var game = new HeadlessGame().PlayLevel(Runs.Stroll).InShop();
        // The player is first one coin short, for example 179 of 180, and is refused without
        // losing any. One more coin then makes the exact price and leaves 0.
        GameData.AddCoin(price - 1);
        game.Click(button);
        Assert.True(game.Shows("Not Enough Coins"));
        Assert.Equal((price - 1, 0, 0), Owned);

        GameData.AddCoin(1);
        game.Click(button);
        Assert.Equal((0, powers, bombs), Owned);
        // The level's own display has to follow while the shop is still open above it.
        Assert.Equal(("0", $"{powers}", $"{bombs}"), (Play.Hud.txtCoin.Text, Play.Hud.txtPowInGame.Text, Play.Hud.txtBombInGame.Text));

        game.Tap(Key.Back);
        game.Frames(2);
        Assert.Equal(1, GameTime.Scale);
        // The shield and the secret finder are not part of Owned, so their effects are checked
        // here, once the shop is closed and the level runs.
        Assert.Equal(button == "Buy Shield", Play.Hero.ShieldImage.IsLive);
        Assert.Equal(button == "Buy Secret finder", GameData.buyShowHidden);
    }

    [Fact]
    public void NothingIsChargedOrGrantedTwice()
    {
        var game = new HeadlessGame().InMenu(SceneNames.Title).InShop();
        GameData.AddCoin(1000);
        game.Click("Buy Power-up");
        game.Click("Buy Power-up");
        // Two clicks in a row buy only one item: 1000 - 180 = 820.
        Assert.Equal((820, 1, 0), Owned);

        game.Click("Buy Secret finder");
        // After a second's pause the next click is no longer a quick repeat. It is refused because
        // the finder is already owned, and 820 - 150 = 670 coins remain.
        game.Seconds(1);
        game.Click("Buy Secret finder");
        Assert.True(game.Shows("You already have this item"));
        Assert.Equal((670, 1, 0), Owned);

        game.Click("COINS");
        // Two quick presses of Confirm must not run through choosing and paying in one go, so the
        // coins stay at 670. After a pause, two more presses buy the 50,000 coins once and not
        // twice.
        game.Tap(Key.Confirm);
        game.Tap(Key.Confirm);
        game.Seconds(1);
        Assert.Equal(670, Owned.Coins);
        game.Tap(Key.Confirm);
        game.Tap(Key.Confirm);
        game.Seconds(1);
        Assert.Equal(50_670, Owned.Coins);
        Assert.False(game.Shows("nothing is charged"));

        game.Tap(Key.Back);
        Assert.True(game.CanClick("PLAY"));
    }

    [Fact]
    public void VideosEarnAnItemAcrossARestart()
    {
        var game = new HeadlessGame().StartServices().InMenu(SceneNames.Map).InShop();
        game.Click("Watch for Power-up");
        game.CloseCard();
        Assert.True(game.Shows(RewardedVideo.NotAvailable));
        game.Seconds(1);
        game.Click("Watch for Power-up");
        game.WatchVideo();
        // One whole video is only half the price, so nothing is granted yet. The closed one did
        // not count, or the item would be here already.
        Assert.Equal((0, 0, 0), Owned);

        game.Restart().StartServices().InMenu(SceneNames.Map).InShop();
        // The half that was earned is still there after the restart, and one more video completes
        // it. The count then disappears instead of staying at 2/2.
        Assert.True(game.Shows("1/2"));
        game.Click("Watch for Power-up");
        game.WatchVideo();
        Assert.Equal((0, 1, 0), Owned);
        Assert.False(game.Shows("1/2") || game.Shows("2/2"));
    }

    [Fact]
    public void TheSecretFinderIsEarnedAfreshForEachAttempt()
    {
        var game = new HeadlessGame().StartServices().PlayLevel(Runs.Stroll).InShop();
        for (int video = 0; video < 2; video++)
        {
            game.Click("Watch for Secret finder");
            game.WatchVideo();
            game.Frames(5);
        }
        // The third click finds the finder already earned and is answered with a message instead
        // of another video.
        game.Click("Watch for Secret finder");
        Assert.True(GameData.buyShowHidden && game.Shows("2/2") && game.Shows("You already have this item"));
        Assert.Equal(0, GameTime.Scale);

        game.Restart().PlayLevel(Runs.Stroll).InShop();
        Assert.False(game.Shows("2/2"));
    }

    /// <summary>
    /// Settings of zero or less fall back to a cycle of six hours.
    /// </summary>
    [Theory]
    [InlineData(6, "05:59:5")]
    [InlineData(12, "11:59:5")]
    [InlineData(0, "05:59:5")]
    [InlineData(-3, "05:59:5")]
    public void TheCountdownRestartsAtTheConfiguredCycle(int hours, string restarted)
    {
        var game = new HeadlessGame().SetRemote("timer_free_gift", hours).InMenu(SceneNames.Map);
        // Three seconds before twelve hours have passed, the countdown is about to run out in all
        // four cases. Four seconds later it has started over with the configured length.
        game.Time.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(3));
        game.InShop("BUNDLES");
        Assert.True(game.Shows("00:00:02"));
        game.Seconds(4);
        Assert.True(game.Shows(restarted));
    }

    [Fact]
    public void ALevelStandsStillUntilTheLastOfStackedPanelsIsClosed()
    {
        var game = new HeadlessGame().PlayLevel(Runs.Stroll).InShop("BUNDLES");
        // Game time is noted here and compared after several panels have been opened and closed.
        // Closing an upper one must not let the level run while the shop is still open below.
        double stoppedAt = GameTime.Now;
        game.Click("See VIP");
        game.Buy("Buy VIP");
        game.Look().Tap(Key.Back);
        game.Tap(Key.Back);
        game.Click("See starter pack");
        game.Buy("Buy Starter pack");
        game.Look().Tap(Key.Confirm);
        game.Seconds(1);
        Assert.True(Host.isShopActive());
        Assert.Equal(stoppedAt, GameTime.Now);
        // VIP pays 10,000 coins and the starter pack 3000.
        Assert.Equal("13000", Play.Hud.txtCoin.Text);

        game.Tap(Key.Back);
        Assert.False(Host.havePanelOpening());
        // Winning shows that the level really goes on once the last panel is closed.
        game.Win();
    }

    [Fact]
    public void TheShopOfALostLevelComesWithItsOfferAndSellsNothingThatWouldBeLost()
    {
        var game = new HeadlessGame().PlayLevel(Runs.Pitfall).Fall();
        game.Tap(Key.Back);
        // The offer is made due only after the level is lost, so it opens together with the shop
        // and has to be closed before the items can be reached.
        GameData.canShowPopupVIP = true;
        game.Click("Game over/Shop");
        Assert.True(game.CanClick("Buy VIP"));
        game.Look().Tap(Key.Back);
        Assert.True(game.CanClick("Buy Bomb"));
        // A bomb stays with the player, but a secret finder lasts for one attempt, and this
        // attempt is over.
        Assert.False(game.CanClick("Buy Secret finder"));

        game.Tap(Key.Back);
        // The shop must give way to the game over panel again, from which the level can be
        // restarted.
        game.Click("RETRY");
        game.AwaitReload();
    }
}
