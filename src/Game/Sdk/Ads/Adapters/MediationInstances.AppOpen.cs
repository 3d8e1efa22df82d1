/*
 * Loads, shows and reloads the app-open ad. Initialisation requests the first one,
 * ShowOpenAdIfAvailable shows it if it is ready, and the service's reports come back through
 * OnAppOpenReport, which informs the listener and arranges the next load.
 */
namespace Ronno.Game;

// The app-open ad, of which there is one unit.
public sealed partial class MediationInstances
{
    private bool openAdHasLoaded;

    private static string AppOpenAdUnitId => Settings.appOpenAdUnitId;

    public override bool IsOpenAdsHasLoaded() => openAdHasLoaded;

    public override bool ShowOpenAdIfAvailable() => !SDKPlayerPrefs.AdsRemoved && ShowOpenAdIfReady();

    private void InitAppOpen() => LoadOpenAds();

    private void LoadOpenAds()
    {
        if (AppOpenAdUnitId.Length > 0)
        {
            Service.Load(AdType.app_open, AppOpenAdUnitId);
            LogRequest(AdType.app_open);
        }
    }

    private bool ShowOpenAdIfReady()
    {
        if (!Service.IsReady(AdType.app_open, AppOpenAdUnitId))
        {
            // A miss requests an ad for a later call; the present call returns false and reports
            // nothing to the listener.
            LoadOpenAds();
            return false;
        }

        Service.Show(AdType.app_open, AppOpenAdUnitId);
        if (adsListener.GetAdReplacePhase() == AdPhase.First)
        {
            GameAnalyticsV2.LogAdsShowRequest(adsListener.GetAdsPosition(AdType.app_open), nameof(AdType.app_open));
        }
        return true;
    }

    private void OnAppOpenReport(AdReport ad)
    {
        switch (ad.Event)
        {
            case AdEvent.Loaded:
                openAdHasLoaded = true;
                break;
            case AdEvent.LoadFailed:
                // A failure sets the flag too, because it says only that the first attempt has
                // ended, not that an ad is ready.
                openAdHasLoaded = true;
                RetryLater(AdType.app_open, LoadOpenAds);
                break;
            case AdEvent.Displayed:
                adsListener.OnAdsOpen();
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                // OnAdsClose comes last, as IAdsListener lays down. Only a hidden ad is replaced
                // at once; after a failed display, the next show that finds nothing ready asks for
                // one.
                adsListener.OnOpenAdsClose();
                adsListener.OnAdsClose();
                if (ad.Event == AdEvent.Hidden)
                {
                    LoadOpenAds();
                }
                break;
        }
    }
}
