/*
 * Connects the mediation service to the game's ad listener. InitAdsNetWork subscribes to the
 * service and starts it; when start-up completes, GenerateAdsType sets up banners, app-open ads,
 * interstitials and rewarded videos. From then on each report enters through OnReport, which
 * writes analytics and then hands it to the handler of its format. Failed loads go to RetryLater,
 * whose counts are shared by all units of a format.
 */
namespace Ronno.Game;

/// <summary>
/// The working adapter. It keeps the mediation service's ad units loaded, retries failed loads with a growing pause,
/// and passes what happens on to the facade and to analytics.
/// </summary>
public sealed partial class MediationInstances() : NamedAds(AdSources.Mediation)
{
    private const int LongestRetryExponent = 6;
    private const int LongestBannerRetryExponent = 3;

    private readonly Dictionary<AdType, int> loadFailuresInARow = [];

    private static IAdMediation Service => Outside.Ads;

    private static SDKDataAssets Settings => SDKDataAssets.Instance;

    public override void InitAdsNetWork(IAdsListener listener)
    {
        // The order matters: the base call stores the listener and resets the state, and the
        // banner dictionaries and the subscription must be in place before the service calls back.
        base.InitAdsNetWork(listener);
        InitBannerDictionary();
        Service.Reported += OnReport;
        Service.Initialize(Settings.mediationSdkKey, TarvexPlayerPrefs.UserId, () =>
        {
            GenerateAdsType();
            sdkInitialized = true;
        });
    }

    private void GenerateAdsType()
    {
        InitBanner(adsListener.GetBannerShowMode());
        InitAppOpen();
        PrepareInters();
        PrepareReward();
    }

    private void OnReport(AdReport ad)
    {
        string format = ad.Format.ToString();
        string position = adsListener.GetAdsPosition(ad.Format);
        switch (ad.Event)
        {
            case AdEvent.Loaded:
                // One loaded unit ends the run of failures for its whole format, so the next
                // failure waits only 2 s again.
                loadFailuresInARow[ad.Format] = 0;
                GameAnalyticsV2.LogAdsLoaded(SOURCE, ad.Network, format, ad.Unit, position, ad.Placement);
                break;
            case AdEvent.Clicked when ad.Format is AdType.rewarded_video or AdType.app_open:
                GameAnalyticsV2.LogAdsClick(SOURCE, ad.Network, format, ad.Unit, position, ad.Placement);
                break;
            case AdEvent.RevenuePaid:
                GameAnalyticsV2.LogAdsImpression(SOURCE, ad.Network, ad.Format, ad.Unit, position, ad.Placement, ad.Revenue,
                    Service.CountryCode, GameAnalyticsV2.Currency, adsListener.GetAdReplacePhase());
                break;
        }

        switch (ad.Format)
        {
            case AdType.banner:
                OnBannerReport(ad);
                break;
            case AdType.app_open:
                OnAppOpenReport(ad);
                break;
            case AdType.interstitial or AdType.rewarded_video:
                OnFullScreenReport(ad);
                break;
        }
    }

    private void LogRequest(AdType format) =>
        GameAnalyticsV2.LogAdsRequest(SOURCE, "", format.ToString(), "", adsListener.GetAdsPosition(format));

    /// <summary>Waits 2 s after a first failure of the format, and twice as long after each further one, up to a limit.</summary>
    private void RetryLater(AdType format, Action retry)
    {
        // Failures in a row wait 2, 4, 8, 16, 32 and then 64 s, but banners stop at 1 << 3, which
        // is 8 s. If both interstitial units fail one after the other, the first waits 2 s and the
        // second 4 s.
        int failures = loadFailuresInARow[format] = loadFailuresInARow.GetValueOrDefault(format) + 1;
        CallDelay(retry, 1 << Math.Min(failures, format == AdType.banner ? LongestBannerRetryExponent : LongestRetryExponent));
    }

    /// <summary>
    /// The adapter is not a Component, so a shared helper runs the pause for it.
    /// </summary>
    private static void CallDelay(Action action, float time) => CoroutineHelper.Instance.PlayCoroutine(action, time);
}
