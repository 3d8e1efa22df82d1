using System.Globalization;

namespace Ronno.Game;

/// <summary>
/// The door to the analytics and attribution services and the crash reporter. Analytics calls made before the service
/// is ready wait, and go out in order once it is.
/// </summary>
public static partial class GameAnalytics
{
    private static readonly Queue<Action> onFinishAnalyticsInit = [];

    public static bool isAnalyticsInitialized
    {
        get;
        set
        {
            field = value;
            while (value && onFinishAnalyticsInit.TryDequeue(out var call))
            {
                call();
            }
        }
    }

    /// <summary>Sends an event, numbered in the order in which events were asked for.</summary>
    public static void LogEventAnalytics(string name, params AnalyticsParameter[] parameters)
    {
        AnalyticsParameter[] numbered = [.. parameters, new(AnalyticEventString.EVENT_SEQUENCE, ++SDKLogsPrefs.eventSequence)];
        WhenReady(() => Outside.Analytics.LogEvent(name, numbered));
    }

    public static void LogAnalyticsDirectly(string name) => WhenReady(() => Outside.Analytics.LogEvent(name, []));

    public static void LogAnalyticsUserProperty(string name, object? value) =>
        WhenReady(() => Outside.Analytics.SetUserProperty(name, Convert.ToString(value, CultureInfo.CurrentCulture) ?? ""));

    public static void LogEventAttribution(string name, Dictionary<string, string> parameters) =>
        Outside.Attribution.LogEvent(name, parameters);

    public static void SetUserID(string id) => WhenReady(() => SetUserIDAll(id));

    public static void SetUserIDAll(string id)
    {
        Outside.Analytics.SetUserId(id);
        LogAnalyticsUserProperty(AnalyticEventString.USER_ID, id);
        Outside.Attribution.SetCustomerUserId(id);
        Outside.CrashReporter.SetUserId(id);
    }

    public static void LogFirstAppVersion() => LogAnalyticsUserProperty(AnalyticEventString.FIRST_APP_VERSION, AppInfo.Version);

    private static void WhenReady(Action call)
    {
        if (isAnalyticsInitialized)
        {
            call();
        }
        else
        {
            onFinishAnalyticsInit.Enqueue(call);
        }
    }
}
