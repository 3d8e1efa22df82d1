/*
 * Checks which ads the remotely delivered rules allow, refuse or chain together. Rules come from
 * the backend reply, as bands of stages, or from remote values such as ad_replace_config, and they
 * have to be in place before the services start. A test then asks for an ad and reads the answer.
 * AskForVideo returns a list that fills later, so time must pass or a card must be closed before
 * it is compared.
 */
using Ronno.Content;
using static Ronno.Game.Tests.SdkPlay;

namespace Ronno.Game.Tests;

public class AdRuleTests
{
    /// <summary>
    /// Table entries that make one kind of ad certain. An empty object in their place sets no rate,
    /// so nothing is drawn.
    /// </summary>
    private const string Interstitial = """{"interRate": 100}""";
    private const string Video = """{"rewardRate": 100}""";
    private const string AppOpen = """{"openAdRate": 100}""";

    private readonly HeadlessGame game = new();

    /// <summary>
    /// A band holds from its own stage up to the next band. Stage 7 lies between 5 and 10 and gets
    /// 100 + 5 = 105, while 12 is past the last start and stays with 110.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(7, 105)]
    [InlineData(10, 110)]
    [InlineData(12, 110)]
    public void The_stage_chooses_the_band(int stage, int interval)
    {
        var bands = new[] { 0, 5, 10 }.Select(from => $$"""  "{{from}}": {"adsIntersConfig": {"Close": {{100 + from}} } }""");
        StartWithBands(string.Join(',', bands));
        // Logging the start of a stage is what tells the rules the current stage; the interval is
        // looked up afterwards.
        GameAnalyticsV2.LogStageStart(stage, "normal", true);
        Assert.Equal(interval, AdsConfigManager.Instance.IntervalAtInterPosition(InterstitialPositionType.Close));
    }

    /// <summary>
    /// At stage 3 with delay type 1, a first delay of 3 still refuses and a first delay of 2 lets
    /// the first request through but not the second. An interval of -1 refuses both.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 9, true, true)]
    [InlineData(-1, 0, 0, false, false)]
    [InlineData(60, 1, 3, false, false)]
    [InlineData(60, 1, 2, true, false)]
    [InlineData(0, 2, 15, false, false)]
    public void Two_requests_in_a_row_at_stage_three(int interval, int delayType, int firstDelay, bool first, bool second)
    {
        StartWithBands($$"""
            "0": {"adsIntersConfig": {"NextLevel": {{interval}} }, "firstDelayType": {{delayType}}, "firstDelay": {{firstDelay}} }
            """);
        PlayerDataModel.StageCurrent = 3;
        // Tuple items are evaluated from left to right, so the first item is the earlier request.
        // A granted one can affect the next.
        Assert.Equal((first, second), (game.Interstitial(), game.Interstitial()));
    }

    [Fact]
    public void A_negative_reward_delay_refuses_every_video()
    {
        StartWithBands(""" "0": {"adsIntersConfig": {}, "rewardDelay": -1} """);
        var outcomes = AskForVideo();
        game.Seconds(1);
        Assert.Equal(["not shown"], outcomes);
    }

    /// <summary>
    /// The first entry either draws nothing or draws an interstitial where a video was asked for.
    /// The caller must still get exactly one answer, or it would wait for good.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData(Interstitial)]
    public void A_video_that_the_table_suppresses_still_answers(string first)
    {
        StartWithTable("Revive", first, "{}");
        var outcomes = AskForVideo();
        game.Seconds(1);
        Assert.Equal(["not shown"], outcomes);
    }

    /// <summary>
    /// The first video earns the reward, and the second entry decides what follows. Closing an
    /// interstitial or app open ad keeps the reward, and so does a second video that is out of
    /// stock. Only a second video that really opens and is closed early takes it away.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, true, "paid")]
    [InlineData(Interstitial, false, "paid")]
    [InlineData(AppOpen, true, "paid")]
    [InlineData(Video, false, "paid")]
    [InlineData(Video, true, "unpaid")]
    public void A_watched_video_is_paid_unless_the_player_walks_out_of_a_second_one(string second, bool inStock, string outcome)
    {
        StartWithTable("Revive", Video, second);
        var outcomes = AskForVideo();
        game.WatchVideo();
        // Changed only after the first video has been watched, so the stock affects just the
        // second ad.
        game.Services.Ads.InStock = inStock;
        if (inStock)
        {
            game.CloseCard();
        }
        game.Seconds(1);
        Assert.Equal([outcome], outcomes);
    }

    /// <summary>
    /// The table's interSecond is 25. A first ad left open for 5 seconds is followed by another
    /// interstitial, one left open for 26 by an app open ad.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0)]
    [InlineData(26, 1, 1)]
    public void A_slow_first_interstitial_turns_the_second_into_an_app_open_ad(int seconds, int interstitials, int appOpens)
    {
        StartWithTable("NextLevel", Interstitial, Interstitial);
        // Gets past the default interval of 180 seconds, which would otherwise refuse the first
        // interstitial.
        game.Wait(200);
        AdsController.Instance.ShowInters2(InterstitialPositionType.NextLevel);
        game.Seconds(seconds);
        game.CloseCard();
        game.CloseCard();
        Assert.Equal((interstitials, appOpens), (PlayerDataModel.IntersImpressionCount, PlayerDataModel.AppOpenImpressionCount));
    }

    /// <summary>
    /// Pausing sets the time scale to 0, so the chain has to finish without game time. The last
    /// Back key only resumes the game if nothing is left over it to swallow the key.
    /// </summary>
    [Fact]
    public void A_chain_in_a_paused_game_pays_and_lifts_its_cover()
    {
        StartWithTable("Revive", Video, Interstitial);
        game.PlayLevel(FlatLevel).Tap(Key.Back);
        Assert.Equal(0, GameTime.Scale);

        var outcomes = AskForVideo();
        game.WatchVideo();
        game.CloseCard();
        game.Seconds(1.5);
        Assert.Equal(["paid"], outcomes);
        game.Tap(Key.Back);
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>
    /// A rate of 1 draws no second ad here, so the table's sureRate of 3 forces one on the third
    /// draw. The count then starts again, which the repeated pattern shows.
    /// </summary>
    [Fact]
    public void A_second_ad_is_forced_after_too_many_draws_without_one()
    {
        StartWithTable("Close", Interstitial, """{"interRate": 1}""");
        var seconds = Enumerable.Range(0, 6).Select(_ => AdsReplaceConfig.Instance.CheckAdReplaceShow("Close").secondResult);
        Assert.Equal([0, 0, 3, 0, 0, 3], seconds.Select(kind => (int)kind));
    }

    [Fact]
    public void A_placeholder_network_refuses_its_share_and_is_never_ready()
    {
        // The network must be added before start-up hands out the shares, and it then receives all
        // 100 of them.
        AdsSetting.Instance.AddThirdMediation();
        game.SetRemote("mediation_config", new { data = new { mediation = 0, third = 100 } })
            .Open(SdkTemplates.AddStartUp).Seconds(1);
        var outcomes = AskForVideo();
        game.Seconds(1);
        Assert.Equal(["not shown"], outcomes);
        Assert.False(SDKInitializer.isAllSdkInitialized);
        // The remote value does not mention the second network; its share is reported as 0.
        Assert.Equal("mediation 0, second 0, third 100", game.Property("mediation_config"));
    }

    /// <summary>
    /// Covers text that breaks off, a negative share, missing data, an array in place of the
    /// object, an empty entry and an entry without its ads. Each must leave a warning with the
    /// key's name and the default behaviour, in which a watched video pays.
    /// </summary>
    [Theory]
    [InlineData("mediation_config", "{\"data\": {\"mediation\": ")]
    [InlineData("mediation_config", """{"data": {"mediation": -5}}""")]
    [InlineData("mediation_config", """{"data": null}""")]
    [InlineData("ad_replace_config", "[1]")]
    [InlineData("ad_replace_config", """{"data": [null]}""")]
    [InlineData("ad_replace_config", """{"data": [{"position": "Revive"}]}""")]
    public void A_malformed_ad_table_is_named_and_ignored(string key, string text)
    {
        game.SetRemote(key, text).StartServices().AssertWarned(key);
        var outcomes = AskForVideo();
        game.WatchVideo();
        Assert.Equal(["paid"], outcomes);
    }

    /// <summary>
    /// Two readable entries give 5 and 50, and the later one wins. The third has a text where a
    /// number belongs and is skipped without spoiling the others.
    /// </summary>
    [Fact]
    public void The_audience_rules_take_the_last_readable_interval_and_survive_a_bad_reply()
    {
        static string Position(int id, int interval) => $$"""
            {"positionId": {{id}}, "interval": {{interval}}, "firstDelay": 0, "firstDelayType": 0, "rewardVideoInterval": 0,
             "mediations": {"third": 1} }
            """;
        string good = $$"""{"interstitials": [{{Position(21, 5)}}, {{Position(34, 50)}}, {"positionId": "x"}]}""";
        // The broken reply comes second, so it could overwrite the good one. The stored text must
        // still be the first.
        foreach (string body in new[] { good, "{" })
        {
            game.BackendAnswers(200, body);
            AudienceManager.Instance.LoadAudienceDataFromServer(editorLoad: false);
            game.Frames(1);
        }
        Assert.Equal(good, SDKLogsPrefs.InterConfig);

        var rules = AudienceAdsManager.Instance;
        // 49 seconds and then 2 more fall on either side of the interval of 50.
        game.Wait(49);
        Assert.False(rules.CheckShowInterstitial(InterstitialPositionType.Close));
        game.Wait(2);
        Assert.True(rules.CheckShowInterstitial(InterstitialPositionType.Close));
        Assert.False(rules.CheckShowInterstitial(InterstitialPositionType.BackHome));
    }

    /// <summary>
    /// Takes the members of AdsSet, each keyed by the stage its band starts from. The reply is set
    /// first because start-up fetches the rules.
    /// </summary>
    private void StartWithBands(string bands)
    {
        game.BackendAnswers(200, $$"""{"data": {"AdsSet": { {{bands}} } } }""");
        game.StartServices();
    }

    /// <summary>
    /// Builds a table with one position, where L1 is the first ad of a chain and L2 the one after
    /// it. The fixed 25 and 3 are what the tests on slow and forced second ads count on.
    /// </summary>
    private void StartWithTable(string position, string first, string second) => game.SetRemote("ad_replace_config", $$"""
        {"interSecond": 25, "data": [{"position": "{{position}}", "sureRate": 3, "L1": {{first}}, "L2": {{second}} }]}
        """).StartServices();
}
