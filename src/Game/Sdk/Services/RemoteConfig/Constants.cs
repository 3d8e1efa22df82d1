/*
 * Names the keys under which the game's settings are looked up, and gives plain integers for
 * environments and map kinds. RemoteConfigManagerI uses the keys to fill the game's defaults,
 * which RemoteConfigManager merges into its own table. The key texts have to match those the
 * remote service uses, so changing a text cuts the setting off from its remote value, while
 * renaming a constant does not. Some keys are taken from StringConstants, so that the SDK and the
 * game share one setting.
 */
namespace Ronno.Game;

/// <summary>The game's remote-configuration keys, and the numbers of its map kinds and of the hero's environments.</summary>
public static class Constants
{
    // Remote configuration
    public const string LEVEL_DURATION = "level_duration";
    public const string SELECTED_CHARACTER = "selected_character";
    public const string TIMER_FREE_GIFT = "timer_free_gift";
    public const string TIMER_STARTER_PACK = "timer_starter_pack";
    public const string POPUP_STARTERPACK_LOSE_DIE_NUMBER = "popup_starterpack_lose_die_number";
    public const string POPUP_STARTERPACK_LOSE_APPEAR = "popup_starterpack_lose_appear";
    public const string POPUP_STARTERPACK_WIN_LEVEL_NUMBER = "popup_starterpack_win_level_number";
    public const string POPUP_STARTERPACK_WIN_APPEAR = "popup_starterpack_win_appear";
    public const string POPUP_VIP_FRIST_LEVEL = "popup_vip_first_level";
    public const string POPUP_VIP_APPEAR = "popup_vip_appear";
    public const string EVENT_XMAS = "event_xmas";
    /// <summary>
    /// Shares the SDK's key, so the SDK's default of 1.0.5 stands in the merged table and not the
    /// AppInfo.Version that the game supplies.
    /// </summary>
    public const string VERSION_APP = StringConstants.RC_CURRENT_LASTEST_VERSION;
    /// <summary>
    /// Has no entry in the defaults, so until the service is ready GetLong without a caller's
    /// default gives 0. The same holds for FIRST_INTERSTITIAL_SECONDS.
    /// </summary>
    public const string INTERSTITIAL_FREQUENCY_LEVELS = "interstitial_frequency_levels";
    public const string FIRST_INTERSTITIAL_LEVEL = "first_interstitial_level";
    public const string INTERSTITIAL_FREQUENCY_SECONDS = "interstitial_frequency_seconds";
    public const string FIRST_INTERSTITIAL_SECONDS = "first_interstitial_seconds";
    public const string SHOOT_PRICE = "shoot_price";
    public const string POPUP_VIP_APPEAR_STARTUP = "popup_vip_appear_startup";
    public const string POPUP_RATE_FIRST_LEVEL = "popup_rate_first_level";
    public const string POPUP_RATE_FREQUENCY = "popup_rate_frequency";
    public const string EVENT_XMAS_END_TIMESTAMP = "event_xmas_end_timestamp";
    /// <summary>
    /// Its default comes from the SDK's table alone; the game's share has no entry for it.
    /// </summary>
    public const string FORCE_UPDATE_TYPE = StringConstants.RC_APP_UPDATE_TYPE;
    public const string FREE_LUCKY_SPIN_INTERVAL_SECONDS = "free_lucky_spin_interval_seconds";
    public const string END_EVENT = "end_event";
    public const string START_EVENT = "start_event";
    public const string ENABLE_EVENT = "enable_event";
    public const string TOTAL_REWARD_BUY_EVENT_PACK = "total_reward_buy_event_pack";
    public const string TOTAL_REWARD_BUY_EVENT_PACK_AFTER = "total_reward_buy_event_pack_after";
    public const string ENABLE_INTER_TESTING = "enable_inter_testing";
    public const string TIMER_START_SHOW_INTER = "timer_start_show_inter";
    public const string ENABLE_GET_CONVERSION_DATA = "enable_get_conversion_data";
    public const string STAR_COLLECTED_UNLOCK_MAP = "star_collected_unlock_map";
    public const string CONTROL_INTER_IN_GAME = "control_inter_in_game";
    public const string RC_ENABLE_HALLOWEEN_SALE = "enable_halloween_sale";
    public const string RC_ENABLE_CHRISTMAS = "enable_christmas";
    /// <summary>
    /// Both sides give a default for this key, 0 from the game and 45 from the SDK, and the merge
    /// keeps 45. StringConstants has a constant of the same name, so code that imports both classes
    /// statically must qualify it.
    /// </summary>
    public const string RC_APPOPEN_INTERVAL = StringConstants.RC_APPOPEN_INTERVAL;
    public const string CAN_SHOW_AOA = StringConstants.RC_CAN_SHOW_AOA;

    // The hero's environments
    public const int ENVIRONMENT_NORMAL = 0;
    public const int ENVIRONMENT_WATER = 1;
    /// <summary>
    /// The environments are numbered separately from the map kinds below, and two are negative, so
    /// they cannot serve as array indexes.
    /// </summary>
    public const int ENVIRONMENT_UNDER_HIDDEN_MAP = -1;
    public const int ENVIRONMENT_SKY = -2;

    // Map kinds
    public const int UNDER_WATER_MAP = (int)MapLevel.TypeMapHidden.UNDER_WATER_MAP;
    /// <summary>
    /// The casts keep these numbers in step with the enums and still leave them constants, usable
    /// as case labels. They come from two enums, TypeMap and TypeMapHidden, and as integers no
    /// longer show which, so the compiler cannot catch a mix-up.
    /// </summary>
    public const int UNDER_HIDDEN_MAP = (int)MapLevel.TypeMapHidden.UNDER_HIDDEN_MAP;
    public const int SKY_MAP = (int)MapLevel.TypeMapHidden.SKY_MAP;
    public const int MAP_WINTER = (int)MapLevel.TypeMap.MAP_WINTER;
    public const int MAP_SPRING = (int)MapLevel.TypeMap.MAP_SPRING;
    public const int BOSS_MAP = (int)MapLevel.TypeMap.BOSS_MAP;
    public const int HIDDEN_MAP = (int)MapLevel.TypeMapHidden.HIDDEN_MAP;
    public const int MAP_DUNGOEN = (int)MapLevel.TypeMap.MAP_DUNGOEN;
    public const int MAP_DESERT = (int)MapLevel.TypeMap.MAP_DESERT;
    public const int MAP_GHOST_CASTLE = (int)MapLevel.TypeMap.MAP_GHOST_CASTLE;
    public const int MAP_WEDDING_CASTLE = (int)MapLevel.TypeMap.MAP_WEDDING_CASTLE;
    public const int MAP_WINTER_NOEL = (int)MapLevel.TypeMap.MAP_WINTER_NOEL;
    public const int NONE_MAP = (int)MapLevel.TypeMapHidden.NONE_MAP;
}
