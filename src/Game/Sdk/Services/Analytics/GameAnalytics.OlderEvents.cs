/*
 * Sends simple progress, rating and tutorial events straight through LogEventAnalytics, which
 * numbers them and holds them until the service is ready. Beside them, two pairs of check and set
 * methods keep a stored flag per level; no event method here reads or sets those flags, so the
 * caller must do both.
 */
namespace Ronno.Game;

// The events from before the allow-list, which does not filter them.
public static partial class GameAnalytics
{
    public static void LogBackGamePlay(int level) => LogEventAnalytics("back_to_menu", [new("level", level)]);

    public static void LogLevelUp(int level) => LogEventAnalytics("level_up", [new("level", level)]);

    public static void LogRateUs5Stars() => LogEventAnalytics("rate_us_5star");

    public static void LogRateUsShow() => LogEventAnalytics("rate_us_show");

    public static void LogTutorialBegin() => LogEventAnalytics("tutorial_begin");

    public static void LogTutorialComplete() => LogEventAnalytics("tutorial_complete");

    /// <summary>
    /// The level is part of the event name: level 3 sends "stage_3_fail_before_first_pass". The
    /// parameter holds a number of losses, not a duration.
    /// </summary>
    public static void LogFail(int level, int loseCount) =>
        LogEventAnalytics($"stage_{level}_fail_before_first_pass", [new("fail_time(s)", loseCount)]);

    public static void LogRewarded(RewardedPositionType type) => LogEventAnalytics("reward_view", [new("type", type.ToString())]);

    /// <summary>Button presses only reach the debug log; no service is told.</summary>
    public static void LogEventButton(string screen, string button) => Log.Info($"Button {button} on {screen}");

    /// <summary>
    /// True once setLevelFirstStart has run for this level, so true means the first start is
    /// already behind.
    /// </summary>
    public static bool checkLevelFirstStart(int level) => Prefs.GetBool($"stage_{level}_first_start");

    public static void setLevelFirstStart(int level) => Prefs.SetBool($"stage_{level}_first_start", true);

    public static bool checkLevelFirstPass(int level) => Prefs.GetBool($"stage_{level}_first_pass");

    public static void setLevelFirstPass(int level) => Prefs.SetBool($"stage_{level}_first_pass", true);
}
