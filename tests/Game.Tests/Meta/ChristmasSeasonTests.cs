/*
 * Checks what the Christmas switches add to the title and the map: the present, the countdowns and
 * the event pack. The constructor turns the event on with nine days left, and a test then changes
 * the switches it is about. Switches are set before a scene is opened, and OpenTitle brings up a
 * fresh title each time. Rewards are compared through Owned and GainSince, as in the tests of the
 * Christmas map.
 */
using static Ronno.Game.Tests.ChristmasEventTests;
using static Ronno.Game.Tests.RewardPlay;

namespace Ronno.Game.Tests;

/// <summary>What the remote switches bring to the menus at Christmas.</summary>
public class ChristmasSeasonTests
{
    private readonly HeadlessGame game = new HeadlessGame().StartServices();

    /// <summary>
    /// Runs before each test case, because xUnit makes a new instance for every one.
    /// </summary>
    public ChristmasSeasonTests()
    {
        GameDataController.Instance.SetRemoveAds(1);
        game.SetRemote(Constants.EVENT_XMAS, true);
        EndIn(TimeSpan.FromDays(9));
    }

    [Fact]
    public void OutOfSeasonOnlyTheMapsButtonRemains()
    {
        game.SetRemote(Constants.EVENT_XMAS, false);
        OpenTitle();
        Assert.True(game.CanClick("Christmas map"));
        Assert.False(game.CanClick("Present") || game.CanClick("Event pack") || game.Shows("Days left"));

        game.Open(SceneNames.Map).Frames(2);
        Assert.False(game.Shows("SANTA'S SACK") || game.CanClick("Event pack"));
    }

    [Fact]
    public void ThePresentIsGivenOnce()
    {
        OpenTitle();
        var before = Owned;
        game.Click("Present");
        Assert.Equal((500, 3, 2), GainSince(before));

        // The title is opened anew to show that the gift is remembered and not just hidden for the
        // moment.
        OpenTitle();
        Assert.False(game.CanClick("Present"));
        Assert.True(game.CanClick("Event pack"));
    }

    /// <summary>
    /// Days are rounded down, so 1 day and 10 hours is "1 Day left" and an hour is "0 Day left".
    /// Below one day the timer shows seconds. The last digit is left out of "01:02:4", as a few of
    /// the 50 seconds pass before the check.
    /// </summary>
    [Theory]
    [InlineData("2.03:04:50", "2 Days left", "TIME LEFT: 2d 3h 4m")]
    [InlineData("1.10:00:50", "1 Day left", "TIME LEFT: 1d 10h 0m")]
    [InlineData("01:02:50", "0 Day left", "TIME LEFT: 01:02:4")]
    public void BothCountdownsShowTheTimeLeft(string left, string days, string timer)
    {
        EndIn(TimeSpan.Parse(left));
        OpenTitle();
        game.Click("Event pack");
        game.Seconds(2);
        Assert.True(game.Shows(days));
        Assert.True(game.Shows(timer));
    }

    [Fact]
    public void TheEndStopsTheCountForGoodAndAnUnreadableDateHasPassed()
    {
        EndIn(TimeSpan.FromSeconds(5));
        OpenTitle();
        game.Until(() => !game.CanClick("Event pack") && !game.Shows("Day left"));

        EndIn(TimeSpan.FromDays(9));
        // Must follow EndIn, which writes a readable date to the same switch. The text cannot be
        // read as a date and has to count as an event that is over, although the other switch
        // still has nine days.
        game.SetRemote(Constants.END_EVENT, "soon");
        OpenTitle();
        Assert.False(game.Shows("Days left") || game.CanClick("Event pack"));
    }

    [Fact]
    public void ThePackOffersItselfOnceOnTheMapAndPaysAfterItsVideos()
    {
        game.SetRemote(Constants.TOTAL_REWARD_BUY_EVENT_PACK_AFTER, 2);
        game.Open(SceneNames.Map).Seconds(2);
        var before = Owned;
        // Nothing was clicked to open the pack, so it has come up by itself.
        game.Click("WATCH");
        game.WatchVideo();
        Assert.True(game.Shows("1/2"));
        Assert.Equal(before, Owned);

        game.Open(SceneNames.Map).Seconds(5);
        // This time the pack has to be opened by its button. The earlier video still counts, so
        // one more is enough to collect.
        game.Click("Event pack");
        game.Look().Tap(Key.Confirm);
        game.WatchVideo();
        game.Click("COLLECT");
        Assert.Equal((1000, 7, 3), GainSince(before));
        // Collecting starts the count again at zero.
        Assert.True(game.Shows("0/2"));

        game.BreakAds();
        game.Click("WATCH");
        game.Until(() => game.Shows(RewardedVideo.NotAvailable));
        game.Tap(Key.Back);
        Assert.False(game.Shows("SANTA'S SACK"));
    }

    /// <summary>
    /// Writes the same end in two forms, as Unix seconds and as a sortable date text. Both have to
    /// be set, since the countdowns would otherwise disagree. Fractions of a second are dropped in
    /// either form.
    /// </summary>
    private void EndIn(TimeSpan left)
    {
        game.SetRemote(Constants.EVENT_XMAS_END_TIMESTAMP, (game.Time.GetUtcNow() + left).ToUnixTimeSeconds());
        game.SetRemote(Constants.END_EVENT, $"{Clock.SteadyNow + left:s}");
    }

    private void OpenTitle()
    {
        game.Open(SceneNames.Title).Frames(2);
        game.ClosePopups();
    }
}
