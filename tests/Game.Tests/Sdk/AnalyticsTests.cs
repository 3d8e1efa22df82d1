/*
 * Checks which analytics events are reported, with what numbers, and what is remembered between
 * launches. Events pass through GameAnalytics or GameAnalyticsV2 and are read back from the
 * headless game by name, while counters live in static preferences and player data. Some tests
 * only raise the initialised flag; others start all services, because they need the backend's list
 * or the session counters.
 */
namespace Ronno.Game.Tests;

public class AnalyticsTests
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void Early_events_wait_for_the_service_and_keep_their_numbers()
    {
        SDKLogsPrefs.eventSequence = 10;
        GameAnalytics.LogTutorialBegin();
        GameAnalytics.LogTutorialComplete();
        Assert.Empty(game.Reported);

        GameAnalytics.isAnalyticsInitialized = true;
        // Setting the flag again must not send the waiting events a second time; the list below
        // would then hold four.
        GameAnalytics.isAnalyticsInitialized = true;
        Assert.Equal(
            [("tutorial_begin", 11L), ("tutorial_complete", 12L)],
            game.Reported.Select(entry => (entry.Name, (long)entry.Values["event_sequence"])));
    }

    [Fact]
    public void The_backend_can_narrow_the_allow_list()
    {
        game.BackendAnswers(200, """{"events": ["stage_end"]}""");
        game.StartServices();
        // Read after start-up, which may use up numbers itself. The dropped stage_start must take
        // none, so stage_end gets the very next one.
        int sequence = SDKLogsPrefs.eventSequence;
        Play(ResultState.lose);
        Assert.Empty(game.Events("stage_start"));
        Assert.Equal(sequence + 1L, Assert.Single(game.Events("stage_end")).Values["event_sequence"]);
    }

    /// <summary>
    /// Each row is plays, wins and first pass. The second play is the first win and alone is
    /// marked; the later win raises the count to 2 but is no first pass.
    /// </summary>
    [Fact]
    public void Stage_ends_count_plays_and_wins_and_mark_the_first_pass()
    {
        game.StartServices();
        Play(ResultState.lose);
        // A lost stage does not raise the highest stage reached.
        Assert.Equal(0, PlayerDataModel.StageMax);
        Play(ResultState.win);
        Play(ResultState.lose);
        Play(ResultState.win);

        Assert.Equal(
            ["1 0 False", "2 1 True", "3 1 False", "4 2 False"],
            game.Events("stage_end").Select(end =>
                $"{end.Values["stage_play_count"]} {end.Values["win_count"]} {end.Values["is_first_pass"]}"));
        Assert.Equal("3", game.Property("stage_max"));
        Assert.Equal(4, game.Events("af_level_achieved").Count);
    }

    /// <summary>
    /// The hours add up to 0, 23, 25 and 145 since the install, which makes days 0, 0, 1 and 6. The
    /// third value counts different days with a session and the fourth the sessions within the day,
    /// so the latter falls back to 1 on a new day.
    /// </summary>
    [Fact]
    public void Retention_counts_sessions_and_days_with_play_and_attributes_the_install_once()
    {
        (int, int, int, int) After(double hours)
        {
            game.Restart(TimeSpan.FromHours(hours)).StartServices();
            return (SDKLogsPrefs.SessionID, SDKLogsPrefs.DayFromInstall, SDKLogsPrefs.EngageDay, SDKLogsPrefs.EngageTimePerDay);
        }

        Assert.Equal([(0, 0, 1, 1), (1, 0, 1, 2), (2, 1, 2, 1), (3, 6, 3, 1)], [After(0), After(23), After(2), After(120)]);
        Assert.Single(game.Events("af_complete_registration"));
        Assert.Equal(3, game.Events("af_login").Count);
        Assert.Single(game.Events("didReceiveConversionData"));
        Assert.Equal(("Organic", "Unknown"), (game.Property("traffic_medium"), game.Property("traffic_source")));
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
    }

    /// <summary>
    /// Third reports millionths: 3000 is 0.003, which with the 0.002 from Mediation makes 0.005.
    /// The last argument is the ad's place in a chain, and 2 replaces the position's name with
    /// inter_phase_2.
    /// </summary>
    [Fact]
    public void Impressions_add_up_their_revenue_whatever_unit_the_network_uses()
    {
        GameAnalytics.isAnalyticsInitialized = true;
        GameAnalyticsV2.LogAdsImpression(AdSources.Mediation, "n", AdType.interstitial, "u", "Close", "", 0.002, "ZZ", "USD", 1);
        GameAnalyticsV2.LogAdsImpression(AdSources.Third, "n", AdType.interstitial, "u", "Close", "", 3000, "ZZ", "USD", 2);

        Assert.Equal(["Close", "inter_phase_2"], game.Events("ads_impression").Select(entry => entry.Values["ad_position"]));
        Assert.Equal(("0.005", "0.005", 0), (Prefs.GetString("ltv"), Prefs.GetString("ltv_ad"), PlayerDataModel.LTV_IAP));
        Assert.Contains("\"ad_interstitial_count\":\"2\"", PlayerDataModel.GetPlayerData().ToString());
    }

    /// <summary>
    /// Uses the same stage throughout, so repeated calls add to one set of counters.
    /// </summary>
    private static void Play(ResultState result)
    {
        GameAnalyticsV2.LogStageStart(3, "normal", true);
        GameAnalyticsV2.LogStageEnd(3, "normal", result, 12.5, "coin collect: 4", "100%", true);
    }
}
