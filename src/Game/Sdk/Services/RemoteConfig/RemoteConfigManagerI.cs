/*
 * Supplies the defaults for the game's own settings. SetDefaultParam in the base class calls
 * InitDefaultsDicAwake and then adds these entries to the SDK's table wherever a key is not yet
 * there. Deriving from RemoteConfigManager gives access to the protected RemoteConfigParams.
 */
using static Ronno.Game.Constants;

namespace Ronno.Game;

/// <summary>The game's own share of the remote-configuration defaults.</summary>
public sealed class RemoteConfigManagerI : RemoteConfigManager
{
    /// <summary>
    /// Replaces the whole dictionary on each call. The value's type matters: GetBool accepts a real
    /// bool only, and GetDouble gives 0 for text. Entries for latest_version, can_show_aoa and
    /// appopen_interval lose to the SDK's.
    /// </summary>
    public static void InitDefaultsDicAwake() => RemoteConfigParams = new()
    {
        [CAN_SHOW_AOA] = true,
        [LEVEL_DURATION] = 360,
        [VERSION_APP] = AppInfo.Version,
        [SELECTED_CHARACTER] = "Ronno",
        [TIMER_FREE_GIFT] = 6,
        [EVENT_XMAS] = false,
        [TIMER_STARTER_PACK] = 6,
        [POPUP_STARTERPACK_LOSE_DIE_NUMBER] = 30,
        [POPUP_STARTERPACK_WIN_LEVEL_NUMBER] = 20,
        [POPUP_STARTERPACK_WIN_APPEAR] = true,
        [POPUP_STARTERPACK_LOSE_APPEAR] = true,
        [POPUP_VIP_FRIST_LEVEL] = 20,
        [POPUP_VIP_APPEAR] = true,
        [FIRST_INTERSTITIAL_LEVEL] = 1,
        [INTERSTITIAL_FREQUENCY_SECONDS] = 30,
        [SHOOT_PRICE] = 30,
        [POPUP_VIP_APPEAR_STARTUP] = true,
        [POPUP_RATE_FIRST_LEVEL] = 10,
        [POPUP_RATE_FREQUENCY] = 10,
        [EVENT_XMAS_END_TIMESTAMP] = 1577923200,
        [FREE_LUCKY_SPIN_INTERVAL_SECONDS] = 43200,
        [END_EVENT] = "2021-01-11 23:55:05",
        [ENABLE_EVENT] = true,
        [TOTAL_REWARD_BUY_EVENT_PACK] = 7,
        [TOTAL_REWARD_BUY_EVENT_PACK_AFTER] = 8,
        [START_EVENT] = "2020-12-10 23:55:05",
        [ENABLE_INTER_TESTING] = true,
        [TIMER_START_SHOW_INTER] = 15,
        [STAR_COLLECTED_UNLOCK_MAP] = "30,60,150,210,270,330,390",
        [CONTROL_INTER_IN_GAME] = "true, odd",
        [ENABLE_GET_CONVERSION_DATA] = true,
        [RC_ENABLE_HALLOWEEN_SALE] = false,
        [RC_ENABLE_CHRISTMAS] = true,
        [RC_APPOPEN_INTERVAL] = 0,
    };
}
