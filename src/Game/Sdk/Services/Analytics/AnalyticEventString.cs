/*
 * Keeps the text keys that the event builders put on parameters and user properties in one place,
 * so that two events reporting the same fact use the same key. GameAnalyticsV2 imports the class
 * statically and uses the bare names, both for analytics parameters and as keys of the
 * dictionaries sent to the attribution service. A constant can be renamed freely, but changing its
 * text makes the services receive a different key from then on.
 */
namespace Ronno.Game;

/// <summary>The names of analytics parameters and user properties, as they go over the wire.</summary>
public static class AnalyticEventString
{
    // The player
    public const string EVENT_SEQUENCE = "event_sequence";
    public const string SESSION_NUMBER = "session_number";
    public const string DAY_FROM_INSTALL = "day_from_install";
    public const string DAY_ENGAGEMENT = "day_engagement";
    public const string FIRST_OPEN_DATE = "first_open_date";
    public const string INSTALL_DATE = "install_date";
    public const string USER_LTV = "ltv";
    public const string LTV_AD = "ltv_ad";
    public const string LTV_IAP = "ltv_iap";
    public const string IAP_COUNT = "iap_count";
    /// <summary>
    /// Sent as a user property by SetUserIDAll, besides the user id that the service is given
    /// directly.
    /// </summary>
    public const string USER_ID = "user_id";
    public const string USER_LOCAL_ID = "user_local_id";
    /// <summary>
    /// Filled from the stored attribution id when GameServices finishes registration.
    /// </summary>
    public const string AF_ID = "af_id";
    public const string DEVICE_ID = "device_id";
    public const string FIRST_APP_VERSION = "first_app_version";

    // Where the install came from
    public const string TRAFFIC_SOURCE = "traffic_source";
    public const string TRAFFIC_CAMPAIGN = "traffic_campaign";
    public const string TRAFFIC_AD_TYPE = "traffic_ad_type";
    public const string TRAFFIC_AD_ID = "traffic_ad_id";
    public const string TRAFFIC_MEDIUM = "traffic_medium";
    public const string TRAFFIC_COST = "traffic_cost";

    // Ads
    public const string AD_PLATFORM = "ad_platform";
    public const string AD_SOURCE = "ad_source";
    public const string AD_FORMAT = "ad_format";
    public const string AD_UNIT_NAME = "ad_unit_name";
    public const string AD_POSITION = "ad_position";
    public const string AD_PLACEMENT = "ad_placement";
    public const string AD_VALUE = "ad_value";
    public const string AD_CURRENCY = "ad_currency";
    public const string AD_COUNTRY = "country";

    // Stages and progress
    public const string STAGE = "stage";
    public const string MODE = "mode";
    public const string PLAY_TIME = "stage_play_time";
    /// <summary>
    /// Read back from the stored counter, which LogStageStart has already raised, so the start and
    /// the end of one play carry the same number.
    /// </summary>
    public const string PLAY_COUNT = "stage_play_count";
    public const string WIN_COUNT = "win_count";
    public const string REVIVE_COUNT = "revive_count";
    public const string CHARACTERS = "characters";
    public const string TOTAL_HP_CHAR = "total_hp_character";
    public const string DAMAGE_ON_ENEMY = "dam_on_enemy";
    public const string RESOURCE = "resource";
    public const string RESULT = "result";
    public const string PERCENT_STAGE_COMPLETE = "percent_stage_complete";
    public const string KILLED_ENEMIES_COUNT = "killed_enemies_count";
    public const string CHARACTER_ID = "character_id";
    /// <summary>
    /// Travels as the text "True" or "False", since LogStageEnd converts the flag itself instead of
    /// using the bool constructor, which would send 1 or 0.
    /// </summary>
    public const string FIRST_PASS = "is_first_pass";
    public const string LEVEL_BEFORE = "level_before";
    public const string LEVEL_AFTER = "level_after";
    public const string RANK_BEFORE = "rank_before";
    public const string RANK_AFTER = "rank_after";
    public const string USER_ACTION = "user_action";
}
