/*
 * Reports each step of an ad's life as an event built from a shared set of ad unit parameters and
 * passed through LogEventAnalyticsV2, which applies the allow-list. The paid impression does more:
 * it updates the player's ad count and lifetime revenue and tells the attribution service, none of
 * which depends on the allow-list. Revenue and position are worked out once at its start, so that
 * all receivers get the same figures.
 */
using System.Globalization;
using static Ronno.Game.AnalyticEventString;

namespace Ronno.Game;

// The life of an ad: requested, loaded, asked for, shown and paid, clicked.
public static partial class GameAnalyticsV2
{
    public const string EVENT_ADS_IMPRESSION = "ads_impression";
    public const string EVENT_ADS_CLICK = "ads_click";
    public const string EVENT_ADS_LOADED = "ads_loaded";
    public const string EVENT_ADS_REQUEST = "ads_request";
    public const string EVENT_ADS_SHOW = "ads_request_show";

    public const string Currency = "USD";

    public static void LogAdsRequest(string mediation, string network, string adFormat, string adUnitName, string adPosition) =>
        LogEventAnalyticsV2(EVENT_ADS_REQUEST,
            [.. AdUnit(mediation, network, adFormat, adUnitName), new(AD_POSITION, adPosition)]);

    public static void LogAdsLoaded(
        string mediation, string network, string adFormat, string adUnitName, string adPosition, string adPlacement) =>
        LogEventAnalyticsV2(EVENT_ADS_LOADED,
            [.. AdUnit(mediation, network, adFormat, adUnitName), new(AD_POSITION, adPosition), new(AD_PLACEMENT, adPlacement)]);

    public static void LogAdsClick(
        string mediation, string network, string adFormat, string adUnitName, string adPosition, string adPlacement) =>
        LogEventAnalyticsV2(EVENT_ADS_CLICK,
            [.. AdUnit(mediation, network, adFormat, adUnitName), new(AD_POSITION, adPosition), new(AD_PLACEMENT, adPlacement)]);

    /// <summary>
    /// Carries no network or ad unit, so it does not use AdUnit as the other ad events do.
    /// </summary>
    public static void LogAdsShowRequest(string adPosition, string adFormat) =>
        LogEventAnalyticsV2(EVENT_ADS_SHOW, [new(AD_FORMAT, adFormat), new(AD_POSITION, adPosition)]);

    /// <summary>A paid impression. It is counted and its revenue booked even when the allow-list drops the event.</summary>
    public static void LogAdsImpression(string mediation, string network, AdType adFormat, string adUnitName, string adPosition,
        string adPlacement, double value, string country, string currency, int adPhase)
    {
        // The third network reports its revenue in millionths.
        double revenue = mediation == AdSources.Third ? value / 1_000_000 : value;
        // In the second phase these three formats replace the caller's position with a fixed one,
        // so a rewarded video is reported as "reward_phase_2". Other formats, and other phases,
        // keep adPosition.
        string position = (adPhase, adFormat) switch
        {
            (AdPhase.Second, AdType.rewarded_video) => "reward_phase_2",
            (AdPhase.Second, AdType.app_open) => "aoa_phase_2",
            (AdPhase.Second, AdType.interstitial) => "inter_phase_2",
            _ => adPosition,
        };

        // These two calls stand outside LogEventAnalyticsV2 because that method may drop the
        // event. The revenue passed on is already scaled: a value of 2500 from the third network
        // is booked as 0.0025.
        PlayerDataModel.SetAdsCount(adFormat);
        PlayerDataModel.SetLTVRevenue(revenue, isIAP: false);
        // The amount goes out twice, as a number and as text. The invariant culture keeps a point
        // as the decimal separator on every device.
        LogEventAnalyticsV2(EVENT_ADS_IMPRESSION,
        [
            .. AdUnit(mediation, network, adFormat.ToString(), adUnitName),
            new("value", revenue),
            new("m_value", Extension.ToDecimal(revenue).ToString(CultureInfo.InvariantCulture)),
            new("currency", currency),
            new(AD_POSITION, position),
            new(AD_PLACEMENT, adPlacement),
            new(AD_COUNTRY, country),
            new("ad_phase", adPhase),
        ]);
        Outside.Attribution.LogAdRevenue(mediation, revenue, Currency, new Dictionary<string, string>
        {
            [AD_SOURCE] = network,
            [AD_FORMAT] = adFormat.ToString(),
            [AD_UNIT_NAME] = adUnitName,
            [AD_POSITION] = position,
            [AD_COUNTRY] = country,
        });
    }

    /// <summary>
    /// The spread at the head of each list keeps these four parameters the same across events. The
    /// format arrives as text, which for impressions is the AdType member's name, so renaming a
    /// member changes the reported value.
    /// </summary>
    private static AnalyticsParameter[] AdUnit(string mediation, string network, string adFormat, string adUnitName) =>
        [new(AD_PLATFORM, mediation), new(AD_SOURCE, network), new(AD_FORMAT, adFormat), new(AD_UNIT_NAME, adUnitName)];
}
