/*
 * Lists the endpoints and the keys used in queries to them. The paths start with a slash, which
 * RestClient strips before joining them to its base address, so that a path within that address is
 * kept. Each path carries its own API version, so one endpoint can move without the others.
 */
namespace Ronno.Game;

/// <summary>The backend's paths and parameter names.</summary>
public static class RestAPIConstant
{
    /// <summary>
    /// Requested with the player query; the reply is read as an EventList and becomes the
    /// allow-list of GameAnalyticsV2.
    /// </summary>
    public const string API_EVENT_LIST = "/v4/games/services/eventlist";
    public const string API_ADS_CONFIG = "/v4/games/services/remoteconfig";
    public const string API_AUDIENCE = "/v4/games/players/audiencewelfare";
    public const string API_CONFIG_EVENT = "/v4/games/events";
    public const string API_SAVE_EVENT_USER_DATA = "/v4/games/events/savedata";
    public const string API_UPDATE_EVENT_USER_DATA = "/v4/games/events/updatedata";
    public const string API_LOAD_EVENT_USER_DATA = "/v4/games/events/getdata";
    public const string API_LOGIN = "/v4/games/services/login";
    public const string API_LOGOUT = "/v4/games/services/logout";
    public const string API_SWAP_LOGIN = "/v4/games/services/swaplogin";
    public const string API_PLAYER_PROFILE = "/v4/games/players/data";
    public const string API_GIFTCODE = "/v4/games/giftcodes/redeem";
    public const string API_LOGIN_DATA = "/v4/games/players/logindata";
    public const string API_PATH_CATEGORY = "/v2/games/cn/library";

    /// <summary>
    /// Also the key under which leaderboard rows are requested for the current player.
    /// </summary>
    public const string PARAM_PLAYER_ID = "playerId";
    public const string PARAM_PLAYER_NAME = "playerName";
    public const string PARAM_LOGIN_TOKEN = "loginToken";
    public const string PARAM_EVENT_ID = "eventId";
    public const string PARAM_APP_VERSION = "appVersion";
    public const string PARAM_TEST = "test";
    public const string PARAM_EVENT_USER_DATA = "eventData";
    public const string PARAM_DEVICE_ID = "deviceId";
    public const string PARAM_AVA_URL = "avatarUrl";
    public const string PARAM_NAME = "name";
    public const string PARAM_TIME_STAMP = "clientTimestamp";
}
