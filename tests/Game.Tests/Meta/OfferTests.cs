/*
 * Plays the seasonal, VIP, starter pack and Black Friday offers in a simulated game and checks
 * when each one opens, whether it holds the game still, and what a purchase adds to coins, power
 * items and bombs. The tests make an offer due through GameData flags, remote settings or the
 * simulated date, then open a scene and close its popups. Sums are compared through the Owned
 * tuple, often after a restart, so that they show what was kept as well as what was paid. The
 * Christmas helper sets its remote switch again after each restart.
 */
using static Ronno.Game.Tests.Shopping;

namespace Ronno.Game.Tests;

public class OfferTests
{
    [Theory]
    [InlineData(SceneNames.Map, false, true)]
    [InlineData(SceneNames.Level, false, true)]
    [InlineData(SceneNames.Level, true, false)]
    [InlineData(SceneNames.Title, false, false)]
    public void DueOffersOpenOneASceneAndHoldTheGame(string scene, bool revived, bool opens)
    {
        var game = new HeadlessGame();
        // Both offers are due together, yet one scene opening shows one of them: VIP at the first,
        // the starter pack at the second, and none at the third.
        GameData.canShowPopupVIP = GameData.canShowPopupStarter = true;
        (GameData.hasUseRevival, GameData.level) = (revived, 1);
        foreach (string button in new[] { "Buy VIP", "Buy Starter pack" })
        {
            game.Open(scene).Seconds(1.5);
            // The clock must stand still exactly when the offer can be clicked, so the single flag
            // opens is expected for both values.
            Assert.Equal((opens, opens), (game.CanClick(button), GameTime.Scale == 0));
            game.ClosePopups();
            game.Until(() => GameTime.Scale == 1);
        }
        game.Open(scene).Frames(2);
        Assert.False(Host.HoldsGame);
    }

    [Fact]
    public void AStarterPackBoughtAtALevelsStartLetsTheLevelBegin()
    {
        var game = new HeadlessGame();
        (GameData.canShowPopupStarter, GameData.level) = (true, 1);
        game.Open(SceneNames.Level).Seconds(1.5);
        game.Buy("Buy Starter pack");
        game.Seconds(3);
        Assert.True(game.Shows("+3000"));
        // Three seconds after the purchase the level still waits, because the card with the reward
        // has to be confirmed first.
        Assert.Equal(0, GameTime.Scale);
        game.Tap(Key.Confirm);
        game.Until(() => GameTime.Scale == 1 && !game.Shows("GET READY"));

        // The restart shows that the pack was saved: its 3000 coins and five of each item are
        // still there, and it can't be bought a second time.
        game.Restart().InMenu(SceneNames.Map).Click("Starter");
        Assert.Equal((3000, 5, 5), Owned);
        Assert.False(game.CanClick("Buy Starter pack"));
    }

    [Fact]
    public void AVipIsPaidAtOnceAndOnceOnEachLaterDay()
    {
        var game = new HeadlessGame().InMenu(SceneNames.Title);
        game.Click("VIP");
        game.Buy("Buy VIP");
        game.Tap(Key.Confirm);
        Assert.False(game.CanClick("Buy VIP"));
        Assert.Equal((10_000, true), (Owned.Coins, SDKPlayerPrefs.AdsRemoved));

        // The first restart comes a day later and pays another 10,000 coins. The second comes on
        // that same day and must pay nothing, so the sum stays at 10,000 + 10,000 = 20,000.
        game.Restart(TimeSpan.FromDays(1)).InMenu(SceneNames.Title);
        game.Until(() => game.Shows("VIP coins"));
        game.Until(() => !game.Shows("VIP coins"));
        game.Restart().InMenu(SceneNames.Title);
        Assert.Equal(20_000, Owned.Coins);
    }

    [Theory]
    [InlineData("enable_halloween_sale", "title/backdrop-halloween", "title/logo", "Halloween", "HALLOWEEN PACK")]
    [InlineData("event_xmas", "title/backdrop-christmas", "title/logo-christmas", "Christmas", "MERRY CHRISTMAS!")]
    public void ASeasonDressesTheTitleAndSuggestsItsOfferOnceARun(
        string key, string backdrop, string logo, string button, string offer)
    {
        var game = new HeadlessGame().InMenu(SceneNames.Title);
        // Without the remote switch the title has no button for the season, which shows that the
        // switch brings it.
        Assert.False(game.CanClick(button));

        game.SetRemote(key, true).Open(SceneNames.Title).Frames(2);
        Assert.True(game.Shows(offer));
        Assert.Contains(backdrop, game.Sprites);
        Assert.Contains(logo, game.Sprites);

        // This is the second opening in the same run, with no restart between, so the offer stays
        // shut and is reached only through its button.
        game.Open(SceneNames.Title).Frames(2);
        Assert.False(game.Shows(offer));
        game.Click(button);
        game.Until(() => game.Shows(offer), seconds: 1);
    }

    [Fact]
    public void TheHalloweenPackSellsAgainAndShowsOnePurchase()
    {
        var game = new HeadlessGame().SetRemote("enable_halloween_sale", true).InMenu(SceneNames.Title).InMenu(SceneNames.Map);
        game.Click("Halloween");
        game.Buy("Buy Halloween pack");
        game.Buy("Buy Halloween pack");
        // Two purchases follow each other directly, but only one "+8000" may stand on the screen.
        // The sums after the restart still count both: 2 × 8000 coins and 2 × 13 of each item.
        Assert.Single(game.Texts, "+8000");
        game.Restart();
        Assert.Equal((16_000, 26, 26), Owned);
    }

    [Fact]
    public void TheChristmasPackLeavesTheStarterPackOnSale()
    {
        var game = Christmas(new());
        game.Click("Xmas pack");
        // The last digit of the seconds is left out, so any reading from 50 to 59 seconds will do.
        game.Until(() => game.Shows("6d 23:59:5"), seconds: 1);
        game.Buy("Buy Christmas pack");
        game.ClosePopups();
        Assert.Equal((6000, 12, 12), Owned);

        game.Click("Starter");
        game.Buy("Buy Starter pack");
        // The starter pack adds its usual 3000 coins and five of each item to the Christmas pack:
        // 6000 + 3000 and 12 + 5.
        Assert.Equal((9000, 17, 17), Owned);
    }

    [Fact]
    public void SantasSackPaysABombForEachWholeDayUntilItIsEmpty()
    {
        var game = Christmas(new());
        game.Click("Christmas");
        game.Seconds(0.3);
        game.Buy("Buy Stuffed stocking");
        game.Buy("Buy Santa's sack");
        Assert.Equal((20_000, 22, 22), Owned);

        // The hours add up from one restart to the next, while gifts is the total so far. After 23
        // hours no whole day has passed; 23 + 54 = 77 hours hold three; one hour more changes
        // nothing. Forty days then stop at 29 gifts, and two further days add none.
        foreach (var (hoursAway, gifts) in new[] { (23, 0), (54, 3), (1, 3), (24 * 40, 29), (48, 29) })
        {
            Christmas(game.Restart(TimeSpan.FromHours(hoursAway)));
            Assert.Equal(22 + gifts, Owned.Bombs);
        }
        game.Click("Christmas");
        Assert.False(game.CanClick("Buy Stuffed stocking") || game.CanClick("Buy Santa's sack"));
    }

    [Fact]
    public void FiveWholeVideosDressRonnoAsSanta()
    {
        var game = new HeadlessGame().StartServices().SetRemote("event_xmas", true).Open(SceneNames.Title);
        game.Seconds(0.3);
        game.Click("Watch for outfit");
        // A video closed early earns nothing, so the loop below must still begin at 0/5.
        game.CloseCard();
        Assert.True(game.Shows("Reward not available"));
        for (int watched = 0; watched < 5; watched++)
        {
            game.Seconds(1);
            Assert.True(game.Shows($"{watched}/5"));
            game.Click("Watch for outfit");
            game.WatchVideo();
        }
        Assert.True(game.Shows("Unlocked new skin"));
        Assert.False(game.CanClick("Watch for outfit"));
        // The outfit is looked for in a level after a restart, so it has to be both saved and
        // drawn on the hero.
        Assert.Contains("hero/ronno#hatNoel", game.Restart().PlayLevel(Runs.Stroll).Sprites);
    }

    [Theory]
    [InlineData(25, false)]
    [InlineData(26, true)]
    [InlineData(27, false)]
    public void BlackFridayOpensOnItsDayOnceOtherPopupsAreClosed(int day, bool opens)
    {
        // The clock starts at noon, which leaves just under twelve hours of the day and gives the
        // reading 11:59:59 below.
        var game = new HeadlessGame(time: new SimulatedTime(new(2027, 11, day, 12, 0, 0, TimeSpan.Zero)));
        game.SetRemote("event_xmas", true).Open(SceneNames.Title).Frames(2);
        // The Christmas offer is open first and holds the sale back even on the right day. Only
        // after Back has closed it may the sale appear.
        Assert.False(game.Shows("BLACK FRIDAY"));
        game.Look().Tap(Key.Back);
        game.Frames(2);
        Assert.Equal(opens, game.Shows("Time left: 11:59:59"));
        if (opens)
        {
            game.Buy("Buy 25,000 coins");
            Assert.True(game.Shows("Buy Success"));
            Assert.Equal("25000", Host.txtCoins!.Text);
        }
    }

    /// <summary>
    /// Works on a new game as well as on one just restarted, and returns it with the title open and
    /// its popups closed.
    /// </summary>
    private static HeadlessGame Christmas(HeadlessGame game) => game.SetRemote("event_xmas", true).InMenu(SceneNames.Title);
}
