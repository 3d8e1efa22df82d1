/*
 * Runs the attribution step of the start-up, which NextSdkInit enters once analytics is ready and
 * leaves when isAttributionInitialized turns true. That flag is set by the service's answer or by
 * a time limit, whichever comes first. Separately, the service calls the listener methods with
 * JSON text, which Read parses and passes to a handler that logs it through GameAnalytics.
 * Conversion data is handled once, guarded by a stored flag, while app-open data is logged each
 * time.
 */
using System.Web;
using static Ronno.Game.AnalyticEventString;

namespace Ronno.Game;

// Starts the attribution service, and turns what it knows of an install or a launch into analytics.
public sealed partial class SDKInitializer : IConversionListener
{
    private const string ConversionHandledKey = "has_sent_conversionData";
    private const string MediaSource = "media_source";

    /// <summary>Counted from the start of the application, not from the request.</summary>
    private const double AttributionPatienceSeconds = 3;

    /// <summary>
    /// Pairs a key in the conversion data with the analytics user property that receives its value.
    /// </summary>
    private static readonly (string Key, string Property)[] TrafficProperties =
    [
        ("af_status", TRAFFIC_MEDIUM),
        (MediaSource, TRAFFIC_SOURCE),
        ("campaign", TRAFFIC_CAMPAIGN),
        ("af_ad_type", TRAFFIC_AD_TYPE),
        ("adset", TRAFFIC_AD_ID),
        ("cost_cents_USD", TRAFFIC_COST),
    ];

    public static bool checkGetSourceDone => Prefs.GetBool(ConversionHandledKey);

    public static void OnDeepLinkReceived(Uri link)
    {
        var query = HttpUtility.ParseQueryString(link.Query);
        foreach (string key in new[] { "utm_source", "utm_medium", "utm_campaign", "utm_term", "utm_content" })
        {
            if (query[key] is { } value)
            {
                Log.Info($"Deep link {key}: {value}");
            }
        }
    }

    public void onConversionDataSuccess(string? conversionData) => Read(conversionData, HandleConversionData);

    public void onAppOpenAttribution(string? attributionData) => Read(attributionData, HandleAttributionData);

    public void onConversionDataFail(string error) => Log.Warning($"No conversion data: {error}");

    public void onAppOpenAttributionFailure(string error) => Log.Warning($"No app-open attribution: {error}");

    /// <summary>
    /// With getConversionData off, the service gets null for a listener, but its start and the wait
    /// for its answer go on as usual.
    /// </summary>
    private void InitializeAttribution()
    {
        Outside.Attribution.Start(
            GameSDKSettings.attributionKey, GameSDKSettings.appleAppId, getConversionData ? this : null, OnAttributionResponse);
        Run(InitAttributionRevenue());
    }

    /// <summary>
    /// The status code is ignored: an answer that reports failure also lets the start-up go on.
    /// </summary>
    private static void OnAttributionResponse(int statusCode) => isAttributionInitialized = true;

    private static IEnumerable<Wait> InitAttributionRevenue()
    {
        // Because RealNow counts from the application's start, a call at 2.5 seconds waits at most
        // about half a second, and one at 4 seconds does not wait.
        yield return Wait.Until(() => isAttributionInitialized || GameTime.RealNow > AttributionPatienceSeconds);
        // Needed after a timeout: NextSdkInit waits for this flag, and would not reach the backend
        // and the ads without it.
        isAttributionInitialized = true;
        Outside.Attribution.StartAdRevenueConnector();
    }

    private static void HandleConversionData(OrderedDictionary<string, object?> data)
    {
        if (checkGetSourceDone)
        {
            return;
        }

        // Set before anything is sent, so an exception further down cannot make a later call send
        // the same data twice.
        Prefs.SetBool(ConversionHandledKey, true);
        if (data.GetValueOrDefault(MediaSource) is { } source)
        {
            TarvexPlayerPrefs.CampaignSource = $"{source}";
        }
        foreach (var (key, property) in TrafficProperties)
        {
            // A missing key and a JSON null both become "Unknown", so no property in the table is
            // left unset.
            GameAnalytics.LogAnalyticsUserProperty(property, data.GetValueOrDefault(key) ?? "Unknown");
        }
        LogMap("didReceiveConversionData", data);
    }

    private static void HandleAttributionData(OrderedDictionary<string, object?> data) => LogMap("onAppOpenAttribution", data);

    /// <summary>
    /// Null or empty text, and text from which OutsideJson.Read returns null, end here without a
    /// call to the handler.
    /// </summary>
    private static void Read(string? json, Action<OrderedDictionary<string, object?>> handle)
    {
        if (!string.IsNullOrEmpty(json)
            && OutsideJson.Read<OrderedDictionary<string, object?>>(json, "the attribution data") is { } data)
        {
            handle(data);
        }
    }

    /// <summary>
    /// Entries without a value are left out: {"a": 1, "b": null} sends only a, as the text "1".
    /// </summary>
    private static void LogMap(string name, OrderedDictionary<string, object?> data) => GameAnalytics.LogEventAnalytics(
        name,
        [.. data.Where(entry => entry.Value is not null).Select(entry => new AnalyticsParameter(entry.Key, $"{entry.Value}"))]);
}
