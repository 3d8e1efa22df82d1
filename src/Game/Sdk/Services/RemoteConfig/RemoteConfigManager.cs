using System.Globalization;
using System.Text.Json;
using static Ronno.Game.StringConstants;

namespace Ronno.Game;

/// <summary>
/// Switches, numbers and texts that can be changed without a new build. Until the service is ready a getter answers
/// with the caller's default, or with the table's when given none; after that the service has the only word.
/// </summary>
public class RemoteConfigManager
{
    private const string DefaultVersion = "1.0.5";
    private const string DefaultUpdateType = "Flexible";
    private const string DefaultUpdateMessage = "Please update the latest version!";

    private static OrderedDictionary<string, object>? table;

    public static event Action? OnRemoteConfigDone;

    public static bool isAnalyticsInitialized { get; set; }
    public static bool remoteFetchComplete { get; private set; }

    /// <summary>The default of every key the game knows.</summary>
    public static IReadOnlyDictionary<string, object> defaults => table ?? SetDefaultParam();

    public static string lastestVersion => GetString(RC_CURRENT_LASTEST_VERSION, DefaultVersion);
    public static string appUpdateType => GetString(RC_APP_UPDATE_TYPE, DefaultUpdateType);
    public static string updateMessage => GetString(RC_VERSION_UPDATE_MESSAGE, DefaultUpdateMessage);
    public static bool enableForceUpdate => GetBool(RC_ENABLE_FORCE_UPDATE, false);

    /// <summary>The game's own defaults.</summary>
    protected static OrderedDictionary<string, object>? RemoteConfigParams { get; set; }

    /// <summary>Builds the defaults table. Where the SDK and the game both know a key, the SDK's value wins.</summary>
    public static IReadOnlyDictionary<string, object> SetDefaultParam()
    {
        table = new()
        {
            [RC_NETWORK_CONFIG] = JsonSerializer.Serialize(new AdsNetworksConfig()),
            [RC_CHECK_INTERNET_CONNECT] = true,
            [RC_ENABLE_SERVER_ANALYTICS] = false,
            [RC_ENABLE_SPLASH_ADS] = true,
            [RC_ENABLE_FORCE_UPDATE] = true,
            [RC_CURRENT_LASTEST_VERSION] = DefaultVersion,
            [RC_APP_UPDATE_TYPE] = DefaultUpdateType,
            [RC_VERSION_UPDATE_MESSAGE] = DefaultUpdateMessage,
            [RC_KPI_PER_USER] = 1e-05f,
            [RC_CHECKING_LEVEL_AMOUNT] = 500,
            [RC_CAN_SHOW_AOA] = true,
            [RC_APPOPEN_INTERVAL] = 45,
            [RC_EVENT_LIST] = "",
            [RC_LOG_AF_IMPRESSION] = false,
            [RC_AOA_BLOCK] = true,
            [RC_AD_REPLACE_CONFIG] = "",
            [RC_AD_REPLACE_TIME] = 0,
            [RC_MEDIATION_CONFIG] = "",
            [RC_CONFIG_METHOD_SETTING] = 0,
        };
        RemoteConfigManagerI.InitDefaultsDicAwake();
        foreach (var (key, value) in RemoteConfigParams!)
        {
            table.TryAdd(key, value);
        }
        return table;
    }

    /// <summary>Hands the defaults to the service and starts the run's one fetch.</summary>
    public static void InitializeRemoteConfig()
    {
        Outside.RemoteConfig.SetDefaults(defaults);
        Outside.RemoteConfig.Fetch(() =>
        {
            Outside.RemoteConfig.Activate();
            remoteFetchComplete = true;
            OnRemoteConfigDone?.Invoke();
        });
    }

    public static bool GetBool(string key) => Value(key) is true;

    public static long GetLong(string key) => (long)GetDouble(key);

    public static double GetDouble(string key) => Value(key) switch
    {
        int number => number,
        long number => number,
        float number => number,
        double number => number,
        _ => 0,
    };

    public static string GetString(string key) => Convert.ToString(Value(key), CultureInfo.InvariantCulture) ?? "";

    public static bool GetBool(string key, bool defaultValue) => isAnalyticsInitialized ? GetBool(key) : defaultValue;

    public static long GetLong(string key, long defaultValue) => isAnalyticsInitialized ? GetLong(key) : defaultValue;

    public static double GetDouble(string key, double defaultValue) => isAnalyticsInitialized ? GetDouble(key) : defaultValue;

    public static string GetString(string key, string defaultValue) => isAnalyticsInitialized ? GetString(key) : defaultValue;

    private static object? Value(string key) =>
        isAnalyticsInitialized ? Outside.RemoteConfig.GetValue(key) : defaults.GetValueOrDefault(key);
}
