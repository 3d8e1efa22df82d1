/*
 * Holds the key texts that the SDK side uses for remote settings and for stored preferences.
 * RemoteConfigManager builds its defaults from the remote keys, and Constants reuses some of them
 * for the game.
 */
namespace Ronno.Game;

/// <summary>The SDK's remote-configuration and preference keys.</summary>
public static class StringConstants
{
    // Remote configuration
    public const string RC_NETWORK_CONFIG = "ads_config";
    public const string RC_CHECK_INTERNET_CONNECT = "check_level_internet_connect";
    public const string RC_ENABLE_SERVER_ANALYTICS = "enable_server_analytics";
    public const string RC_ENABLE_SPLASH_ADS = "enable_splash_ads";
    public const string RC_ENABLE_FORCE_UPDATE = "enable_force_update";
    public const string RC_CURRENT_LASTEST_VERSION = "latest_version";
    public const string RC_APP_UPDATE_TYPE = "force_update_type";
    public const string RC_VERSION_UPDATE_MESSAGE = "update_message";
    /// <summary>
    /// Its default is a fraction, so read it with GetDouble; GetLong would cut it to 0.
    /// </summary>
    public const string RC_KPI_PER_USER = "kpi_threshold";
    public const string RC_CHECKING_LEVEL_AMOUNT = "checking_level_amount";
    public const string RC_CONFIG_METHOD_SETTING = "config_method_setting";
    /// <summary>
    /// Has no default in the table, so GetString gives empty text until the service is ready.
    /// </summary>
    public const string RC_CONFIG_ADS_POSITION = "rc_ads";
    public const string RC_EVENT_LIST = "rc_event_list";
    public const string RC_CAN_SHOW_AOA = "can_show_aoa";
    public const string RC_APPOPEN_INTERVAL = "appopen_interval";
    public const string RC_LOG_AF_IMPRESSION = "log_af_impression";
    public const string RC_AOA_BLOCK = "rc_aoa_block";
    public const string RC_AD_REPLACE_CONFIG = "ad_replace_config";
    public const string RC_AD_REPLACE_TIME = "ad_replace_time";
    public const string RC_MEDIATION_CONFIG = "mediation_config";

    // Preferences
    public const string PREF_INTERSTITIAL_LAST_SHOWN = "interstitial_last_shown";
    public const string PREF_REWARDED_LAST_SHOWN = "rewarded_last_shown";
    public const string PREF_CAN_SHOW_INTER_FROM_FIST_OPEN = "interstitial_can_show_from_install";
    /// <summary>
    /// SDKPlayerPrefs.AdsRemoved reads this key. Changing its text would make players who paid to
    /// remove ads see them again.
    /// </summary>
    public const string REMOVE_ADS = "RemoveAds";
}
