/*
 * Turns stage, level, rank and user actions into events that go through LogEventAnalyticsV2, where
 * a name missing from the allow-list is dropped with a warning and the others pass to
 * GameAnalytics to be numbered and sent. The allow-list sits in one static field, filled by the
 * backend's reply or, while it is empty, from storage. Play and win counters are kept in Prefs per
 * mode and stage. LogStageStart must come before LogStageEnd for a play, because the end event
 * only reads the play count that the start raised.
 */
using System.Globalization;
using static Ronno.Game.AnalyticEventString;

namespace Ronno.Game;

/// <summary>The stage, ad and user events. Each passes an allow-list that the backend can change.</summary>
public static partial class GameAnalyticsV2
{
    public const string EVENT_SESSION_START = "session_start";
    public const string EVENT_STAGE_START = "stage_start";
    public const string EVENT_STAGE_END = "stage_end";
    public const string EVENT_USER_LEVEL_UP = "user_level_up";
    public const string EVENT_USER_RANK_UP = "user_rank_up";
    public const string EVENT_USER_ACTION = "user_action";

    private static List<string>? analyticsEventIDs;

    /// <summary>Asks the backend for the allow-list. Until it gives one, the stored list serves.</summary>
    public static void GetEventIDFromServer()
    {
        if (!Outside.Network.IsReachable)
        {
            return;
        }
        RestClient.SendGetRequest(RestAPIConstant.API_EVENT_LIST, RestClient.PlayerQuery(), (status, _, body) =>
        {
            // Another status or an unreadable body leaves the current list in place.
            if (status == RestClient.Ok && OutsideJson.Read<EventList>(body, "the backend's event list") is { } reply)
            {
                SetEventList(reply.events);
            }
        });
    }

    /// <summary>
    /// Replaces the whole list in memory. An empty list counts as not loaded, so the next event
    /// reads the stored one again.
    /// </summary>
    public static void SetEventList(List<string> names) => analyticsEventIDs = names;

    public static void LogStageStart(int stage, string mode, bool isMainMode, params AnalyticsParameter[] customParams)
    {
        // Counted before the event is built, so that PLAY_COUNT includes the play now starting.
        Prefs.AddInt(PlayCountKey(mode, stage), 1);
        LogEventAnalyticsV2(EVENT_STAGE_START,
            [new(STAGE, stage), new(MODE, mode), new(PLAY_COUNT, Prefs.GetInt(PlayCountKey(mode, stage))), .. customParams]);
        // This and the user property below are set even when the allow-list drops the event.
        PlayerDataModel.StageCurrent = stage;
        GameAnalytics.LogAnalyticsUserProperty(ForMode(PlayerDataModel.StageCurrentKey, mode, isMainMode), stage);
    }

    public static void LogStageEnd(int stage, string mode, ResultState result, double playTime, string resource,
        string percentComplete, bool isMainMode, params AnalyticsParameter[] customParams)
    {
        bool won = result == ResultState.win;
        if (won)
        {
            // Must run before the win count is read. The first win then reads 1 and reports a
            // first pass; the second reads 2 and does not. A loss after a single win also reads 1,
            // which is why the flag tests won too.
            RecordWin(stage, mode, isMainMode);
        }
        int wins = Prefs.GetInt(WinCountKey(mode, stage));
        LogEventAnalyticsV2(EVENT_STAGE_END,
        [
            new(STAGE, stage),
            new(MODE, mode),
            new(PLAY_COUNT, Prefs.GetInt(PlayCountKey(mode, stage))),
            new(WIN_COUNT, wins),
            new(RESOURCE, resource),
            new(RESULT, result.ToString()),
            new(PERCENT_STAGE_COMPLETE, percentComplete),
            new(PLAY_TIME, playTime),
            new(FIRST_PASS, (won && wins == 1).ToString()),
            .. customParams,
        ]);
        // Goes directly to the attribution service, past both the allow-list and the queue for
        // analytics.
        GameAnalytics.LogEventAttribution("af_level_achieved",
            new() { [STAGE] = stage.ToString(CultureInfo.InvariantCulture), [MODE] = mode, [RESULT] = result.ToString() });
    }

    public static void LogLevelUp(string characterId, int levelBefore, int levelAfter) => LogEventAnalyticsV2(
        EVENT_USER_LEVEL_UP, [new(CHARACTER_ID, characterId), new(LEVEL_BEFORE, levelBefore), new(LEVEL_AFTER, levelAfter)]);

    public static void LogRankUp(string characterId, int rankBefore, int rankAfter) => LogEventAnalyticsV2(
        EVENT_USER_RANK_UP, [new(CHARACTER_ID, characterId), new(RANK_BEFORE, rankBefore), new(RANK_AFTER, rankAfter)]);

    public static void LogUserAction(string action, int stage, string mode, params AnalyticsParameter[] customParams) =>
        LogEventAnalyticsV2(EVENT_USER_ACTION, [new(STAGE, stage), new(MODE, mode), new(USER_ACTION, action), .. customParams]);

    private static void LogEventAnalyticsV2(string name, AnalyticsParameter[] parameters)
    {
        // Loads the stored list on first use. While both lists are empty, each event tries the
        // storage again and is then dropped.
        if (analyticsEventIDs is null or [])
        {
            analyticsEventIDs = OutsideJson.Read<List<string>>(SDKLogsPrefs.EventAnalyticsArray, "the stored event list") ?? [];
        }
        if (analyticsEventIDs.Contains(name))
        {
            GameAnalytics.LogEventAnalytics(name, parameters);
        }
        else
        {
            Log.Warning("Event ID not in list");
        }
    }

    private static void RecordWin(int stage, string mode, bool isMainMode)
    {
        Prefs.AddInt(WinCountKey(mode, stage), 1);
        SDKLogsPrefs.LastStagePassed = stage;
        string bestKey = ForMode(PlayerDataModel.StageMaxKey, mode, isMainMode);
        // The best stage only rises: with 7 stored, winning stage 5 changes nothing, while winning
        // stage 8 stores 8 and sends it as a user property.
        if (Prefs.GetInt(bestKey) < stage)
        {
            Prefs.SetInt(bestKey, stage);
            GameAnalytics.LogAnalyticsUserProperty(bestKey, stage);
        }
    }

    /// <summary>
    /// The main mode uses the bare key; another mode, say "hard", gets its own key ending in
    /// "_hard", so their progress stays apart.
    /// </summary>
    private static string ForMode(string key, string mode, bool isMainMode) => isMainMode ? key : $"{key}_{mode}";

    /// <summary>
    /// For mode "hard" and stage 3 this gives "hard_stage_3_play_count". Counts are stored under
    /// these keys, so a changed pattern would start them afresh.
    /// </summary>
    private static string PlayCountKey(string mode, int stage) => $"{mode}_stage_{stage}_play_count";

    private static string WinCountKey(string mode, int stage) => $"{mode}_stage_{stage}_win_count";

    /// <summary>The backend's answer to the request for the allow-list.</summary>
    public sealed record EventList(List<string> events) : ICheckedDocument
    {
        /// <summary>
        /// An empty list is a fault because LogEventAnalyticsV2 could not tell it from one not yet
        /// loaded.
        /// </summary>
        public string? FindFault() => events is [] ? "it is empty" : null;
    }
}
