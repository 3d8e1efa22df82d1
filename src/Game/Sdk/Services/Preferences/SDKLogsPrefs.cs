using System.Globalization;

namespace Ronno.Game;

/// <summary>The stored session, retention and analytics state.</summary>
public static class SDKLogsPrefs
{
    private const string DefaultEvents = """
        ["ads_impression","ads_click","ads_loaded","ads_request","ads_request_show",
        "stage_start","stage_end","user_level_up","user_rank_up","user_action"]
        """;

    /// <summary>Counts from 0 at the first launch.</summary>
    public static int SessionID
    {
        get => Prefs.GetInt("session_id", -1);
        set => Prefs.SetInt("session_id", value);
    }

    public static bool firstOpen
    {
        get => SDKPlayerPrefs.GetBoolean("first_run", true);
        set => SDKPlayerPrefs.SetBoolean("first_run", value);
    }

    public static DateTime firstOpenTime
    {
        get => Prefs.GetDate("first_open_time", Clock.SteadyNow.AddDays(-1));
        set => Prefs.SetDate("first_open_time", value);
    }

    public static string firstOpenDate
    {
        get => Prefs.GetString("first_open_date", NowAsText);
        set => Prefs.SetString("first_open_date", value);
    }

    public static string installDate
    {
        get => Prefs.GetString("install_date", NowAsText);
        set => Prefs.SetString("install_date", value);
    }

    /// <summary>The number of days since install on which the game was played.</summary>
    public static int EngageDay
    {
        get => Prefs.GetInt("engage_day");
        set => Prefs.SetInt("engage_day", value);
    }

    /// <summary>The number of sessions on the current one of those days.</summary>
    public static int EngageTimePerDay
    {
        get => Prefs.GetInt("engage_per_day");
        set => Prefs.SetInt("engage_per_day", value);
    }

    public static int DayFromInstall
    {
        get => Prefs.GetInt("day_from_install", -1);
        set => Prefs.SetInt("day_from_install", value);
    }

    public static int eventSequence
    {
        get => Prefs.GetInt("event_sequence");
        set => Prefs.SetInt("event_sequence", value);
    }

    public static int LastStagePassed
    {
        get => Prefs.GetInt("last_stage_passed");
        set => Prefs.SetInt("last_stage_passed", value);
    }

    /// <summary>Whether the level being played may be interrupted by an interstitial.</summary>
    public static bool isInterInGame
    {
        get => SDKPlayerPrefs.GetBoolean("inter_in_game", false);
        set => SDKPlayerPrefs.SetBoolean("inter_in_game", value);
    }

    /// <summary>The last good ads configuration, as JSON.</summary>
    public static string InterConfig
    {
        get => Prefs.GetString("inter_data_config");
        set => Prefs.SetString("inter_data_config", value);
    }

    public static string Source
    {
        get => Prefs.GetString("from_source", "Default");
        set => Prefs.SetString("from_source", value);
    }

    /// <summary>The analytics allow-list to use when the backend gives none, as a JSON array.</summary>
    public static string EventAnalyticsArray => Prefs.GetString("pref_event_array", DefaultEvents);

    public static string AdsConfig => Prefs.GetString("pref_ads_config", "{}");

    internal static string NowAsText => Clock.SteadyNow.ToString("G", CultureInfo.CurrentCulture);
}
