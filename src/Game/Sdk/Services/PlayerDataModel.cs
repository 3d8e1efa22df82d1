/*
 * Keeps the player's ad, revenue, stage and purchase figures in the preference store and reports
 * changes to analytics. The static properties read and write the stored values directly and report
 * nothing; SetAdsCount, SetLTVRevenue and CheckRetention store a new value and then report it.
 * GetPlayerData builds one instance on its first call, whose fields copy the figures as they stand
 * then. ToString turns that instance into JSON, but reads the revenue totals and Premium from the
 * store at that moment.
 */
using System.Globalization;
using System.Text.Json;
using static Ronno.Game.AnalyticEventString;

namespace Ronno.Game;

/// <summary>
/// The stored figures by which a player is valued: ads seen, revenue, stages and retention. Each change is also
/// reported as an analytics user property. The one instance is a snapshot taken at launch.
/// </summary>
public sealed class PlayerDataModel
{
    public const string StageMaxKey = "stage_max";
    public const string StageCurrentKey = "stage_current";
    private const string PremiumKey = "user_premium";
    /// <summary>
    /// Qualified because a bare LTV_AD would mean this class's own property, which hides the
    /// statically imported constant; the same goes for LTV_IAP.
    /// </summary>
    private const string AdValueKey = AnalyticEventString.LTV_AD;
    private const string IapValueKey = AnalyticEventString.LTV_IAP;

    private static PlayerDataModel? _data;

    private readonly string userId = TarvexPlayerPrefs.PlayerIdText;
    private readonly string? userLocalId = TarvexPlayerPrefs.PlayerIDLocal;
    private readonly string deviceId = TarvexPlayerPrefs.DeviceId;
    /// <summary>
    /// Filled in the order of the enum's values and indexed in ToString by the value itself, so
    /// AdType must run from 0 upwards without gaps.
    /// </summary>
    private readonly int[] adCounts = [.. Enum.GetValues<AdType>().Select(AdCount)];
    private readonly int iapCount = IAPCount;
    private readonly int dayFromInstall = SDKLogsPrefs.DayFromInstall;
    private readonly int dayEngagement = SDKLogsPrefs.EngageDay;
    /// <summary>
    /// Holds the sessions on the current engaged day, not the running SessionID that CheckRetention
    /// reports as SESSION_NUMBER.
    /// </summary>
    private readonly int sessionNumber = SDKLogsPrefs.EngageTimePerDay;
    private readonly string firstOpenDate = SDKLogsPrefs.firstOpenDate;
    private readonly int maxStage = StageMax;

    public static int BannerImpressionCount { get => AdCount(AdType.banner); set => StoreAdCount(AdType.banner, value); }
    public static int IntersImpressionCount
    {
        get => AdCount(AdType.interstitial);
        set => StoreAdCount(AdType.interstitial, value);
    }
    public static int RewardImpressionCount
    {
        get => AdCount(AdType.rewarded_video);
        set => StoreAdCount(AdType.rewarded_video, value);
    }
    public static int NativeImpressionCount { get => AdCount(AdType.native); set => StoreAdCount(AdType.native, value); }
    public static int AppOpenImpressionCount { get => AdCount(AdType.app_open); set => StoreAdCount(AdType.app_open, value); }
    public static int MrecImpressionCount { get => AdCount(AdType.mrec); set => StoreAdCount(AdType.mrec, value); }
    public static int IAPCount { get => Prefs.GetInt(IAP_COUNT); set => Prefs.SetInt(IAP_COUNT, value); }

    public static double LTV { get => SDKPlayerPrefs.GetFigure(USER_LTV); set => SDKPlayerPrefs.SetFigure(USER_LTV, value); }
    public static double LTV_AD
    {
        get => SDKPlayerPrefs.GetFigure(AdValueKey);
        set => SDKPlayerPrefs.SetFigure(AdValueKey, value);
    }
    public static double LTV_IAP
    {
        get => SDKPlayerPrefs.GetFigure(IapValueKey);
        set => SDKPlayerPrefs.SetFigure(IapValueKey, value);
    }

    public static int StageMax { get => Prefs.GetInt(StageMaxKey); set => Prefs.SetInt(StageMaxKey, value); }
    public static int StageCurrent { get => Prefs.GetInt(StageCurrentKey); set => Prefs.SetInt(StageCurrentKey, value); }
    public static int Premium { get => Prefs.GetInt(PremiumKey); set => Prefs.SetInt(PremiumKey, value); }

    /// <summary>
    /// The fields are frozen by the first call. Made before CheckRetention, it keeps the retention
    /// figures of the launch before, or -1 as the day from install when there was none.
    /// </summary>
    public static PlayerDataModel GetPlayerData() => _data ??= new PlayerDataModel();

    /// <summary>Counts one impression.</summary>
    public static void SetAdsCount(AdType type)
    {
        Prefs.AddInt(AdCountKey(type), 1);
        GameAnalytics.LogAnalyticsUserProperty(AdCountKey(type), AdCount(type));
    }

    /// <summary>Adds the revenue of a purchase or of an ad to the lifetime values.</summary>
    public static void SetLTVRevenue(double value, bool isIAP)
    {
        if (isIAP)
        {
            // The increment reads the stored count, writes it back one higher and passes on the
            // new value, so a purchase is counted even when its value is 0.
            GameAnalytics.LogAnalyticsUserProperty(IAP_COUNT, ++IAPCount);
        }
        AddRevenue(isIAP ? IapValueKey : AdValueKey, value);
        // The overall total grows with either kind. From zero, an ad worth 0.02 and a purchase of
        // 4.99 leave 0.02, 4.99 and 5.01 under the three keys.
        AddRevenue(USER_LTV, value);
    }

    /// <summary>Counts this launch as a session, and its day since install as an engaged one.</summary>
    public static void CheckRetention()
    {
        // A missing SessionID reads as -1, so the first launch becomes session 0. A second call in
        // one launch would count another session.
        int session = ++SDKLogsPrefs.SessionID;
        if (SDKLogsPrefs.firstOpen)
        {
            SDKLogsPrefs.firstOpen = false;
            // Must be stored before the days are worked out below, since a missing time reads as
            // one day ago.
            SDKLogsPrefs.firstOpenTime = Clock.SteadyNow;
            SDKLogsPrefs.firstOpenDate = SDKLogsPrefs.NowAsText;
            GameAnalytics.LogAnalyticsUserProperty(FIRST_OPEN_DATE, SDKLogsPrefs.firstOpenDate);
            GameAnalytics.LogEventAttribution("af_complete_registration", []);
            GameAnalytics.LogFirstAppVersion();
        }
        else
        {
            GameAnalytics.LogEventAttribution("af_login", new() { ["session_id"] = Text(session) });
        }

        // Counts whole 24-hour spans, not calendar dates: a first open at 23:00 and a launch at
        // 01:00 that night are both day 0.
        int days = (Clock.SteadyNow - SDKLogsPrefs.firstOpenTime).Days;
        // The stored day starts at -1, so the first launch, on day 0, takes the other branch and
        // gives 1 engaged day with 1 session. A relaunch on day 0 makes that 2 sessions; the next
        // launch, on day 3, gives 2 engaged days and 1 session.
        if (days == SDKLogsPrefs.DayFromInstall)
        {
            SDKLogsPrefs.EngageTimePerDay++;
        }
        else
        {
            SDKLogsPrefs.EngageDay++;
            SDKLogsPrefs.EngageTimePerDay = 1;
        }
        // Stored after the comparison, which needs the day of the previous launch.
        SDKLogsPrefs.DayFromInstall = days;

        GameAnalytics.LogAnalyticsUserProperty(SESSION_NUMBER, session);
        GameAnalytics.LogAnalyticsUserProperty(DAY_FROM_INSTALL, days);
        GameAnalytics.LogAnalyticsUserProperty(DAY_ENGAGEMENT, SDKLogsPrefs.EngageDay);
    }

    public override string ToString()
    {
        var members =
            new OrderedDictionary<string, string?> { [USER_ID] = userId, [USER_LOCAL_ID] = userLocalId, [DEVICE_ID] = deviceId };
        // Sets the order of the counts in the JSON. A type missing from this list is left out of
        // the text, though it is still counted.
        AdType[] inOrder =
            [AdType.banner, AdType.rewarded_video, AdType.interstitial, AdType.app_open, AdType.native, AdType.mrec];
        foreach (var type in inOrder)
        {
            members[AdCountKey(type)] = Text(adCounts[(int)type]);
        }
        members[IAP_COUNT] = Text(iapCount);
        members[USER_LTV] = Text(LTV);
        members[AdValueKey] = Text(LTV_AD);
        members[IapValueKey] = Text(LTV_IAP);
        members[DAY_FROM_INSTALL] = Text(dayFromInstall);
        members["engage_day"] = Text(dayEngagement);
        members["engage_per_day"] = Text(sessionNumber);
        members[FIRST_OPEN_DATE] = firstOpenDate;
        members[StageMaxKey] = Text(maxStage);
        members[PremiumKey] = Text(Premium);
        return JsonSerializer.Serialize(members);
    }

    /// <summary>
    /// The same text is preference key, analytics property and JSON name. It contains the enum
    /// member's name, as in ad_banner_count, so renaming a member would lose its stored count.
    /// </summary>
    private static string AdCountKey(AdType type) => type == AdType.rewarded_video ? "ad_rewarded_count" : $"ad_{type}_count";

    private static int AdCount(AdType type) => Prefs.GetInt(AdCountKey(type));

    private static void StoreAdCount(AdType type, int count) => Prefs.SetInt(AdCountKey(type), count);

    private static void AddRevenue(string key, double revenue)
    {
        double total = SDKPlayerPrefs.GetFigure(key) + revenue;
        SDKPlayerPrefs.SetFigure(key, total);
        GameAnalytics.LogAnalyticsUserProperty(key, Extension.ToDecimal(total));
    }

    /// <summary>
    /// Integers widen to double exactly and print without a fraction, so 3 gives "3"; a very small
    /// revenue prints with an exponent, as 1E-05.
    /// </summary>
    private static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);
}
