/*
 * Runs registration once per launch: Initialize notes the first opening, then either finds a
 * stored player id and is done, or obtains an advertising id and sends a ReportPlayerTask.
 * OnReported stores the outcome, passes the ids to GameAnalytics and ends the initialization, on
 * failure as well as success. Callers poll isReady, which also turns true when the reply takes too
 * long; a late reply is still processed.
 */
namespace Ronno.Game;

/// <summary>Gets each install its player id from the backend, without keeping the start-up waiting for long.</summary>
public sealed class GameServices : Singleton<GameServices>
{
    private const float PatienceSeconds = 3;

    private static bool hasReportToServer;

    /// <summary>Registration is over, was not needed, or has been waited for long enough.</summary>
    public static bool isReady => IsInitialized || hasReportToServer;

    /// <summary>
    /// Means that registration has ended, not that it succeeded: after a failure PlayerId is not
    /// set here.
    /// </summary>
    public static bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public void Initialize()
    {
        if (IsInitialized || IsInitializing)
        {
            return;
        }
        // The minimum date marks a first opening not yet recorded, so later launches keep the
        // original date.
        if (TarvexPlayerPrefs.FirstOpen == DateTime.MinValue)
        {
            TarvexPlayerPrefs.FirstOpen = Clock.SteadyNow;
        }
        if (TarvexPlayerPrefs.PlayerId == TarvexPlayerPrefs.Unregistered)
        {
            IsInitializing = true;
            ReportNewPlayer();
        }
        else
        {
            IsInitialized = true;
        }
        AdsConfigManager.Instance.LoadAudienceDataFromServer();
    }

    private void ReportNewPlayer()
    {
        // The answer comes through the callback, which sends the report. If the device could not
        // be asked, no callback is awaited and the report goes out with the advertising id already
        // stored.
        bool asked = Outside.Device.RequestAdvertisingId(id =>
        {
            TarvexPlayerPrefs.AdvertisingId = id;
            ReportNewPlayerToServer();
        });
        if (!asked)
        {
            ReportNewPlayerToServer();
        }
    }

    private void ReportNewPlayerToServer()
    {
        new ReportPlayerTask(OnReported).Report(TarvexPlayerPrefs.AdvertisingId);
        // The three seconds count from sending the report. If it is still unanswered then, the
        // flag lets isReady turn true; otherwise the flag stays false and IsInitialized answers
        // instead.
        CoroutineHelper.Instance.PlayCoroutineRT(() => hasReportToServer = !IsInitialized, PatienceSeconds);
    }

    private void OnReported(bool success, int playerId, string deviceId, string name)
    {
        if (success)
        {
            TarvexPlayerPrefs.PlayerId = playerId;
            TarvexPlayerPrefs.DeviceId = deviceId;
            TarvexPlayerPrefs.PlayerName = name;
        }
        else
        {
            // Analytics needs some id; the next launch tries to register again.
            if (string.IsNullOrEmpty(TarvexPlayerPrefs.PlayerIDLocal))
            {
                TarvexPlayerPrefs.PlayerIDLocal = Outside.Device.NewGuid().ToString();
            }
            TarvexPlayerPrefs.DeviceId = Outside.Device.UniqueIdentifier;
        }

        // Read after the ids above are stored, so that analytics gets the values of this attempt.
        if (TarvexPlayerPrefs.UserId is { } userId)
        {
            GameAnalytics.SetUserID(userId);
            GameAnalytics.LogAnalyticsUserProperty(AnalyticEventString.DEVICE_ID, TarvexPlayerPrefs.DeviceId);
            GameAnalytics.LogAnalyticsUserProperty(AnalyticEventString.AF_ID, TarvexPlayerPrefs.AttributionId);
        }
        IsInitialized = true;
        IsInitializing = false;
    }
}
