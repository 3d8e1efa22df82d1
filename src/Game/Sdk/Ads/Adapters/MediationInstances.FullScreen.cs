namespace Ronno.Game;

// Interstitials and rewarded videos, two units of each so that one is ready while the other loads; and the app-open ad.
public sealed partial class MediationInstances
{
    private const float ReloadSeconds = 0.2f;

    private bool openAdHasLoaded;

    public override void InitInterstitial(string ID) => Init(AdType.interstitial, ID);

    public override void LoadInterstitial(string ID) => Load(AdType.interstitial, ID);

    public override bool IsInterstitialAvailable(string ID) => IsAvailable(AdType.interstitial, ID);

    public override bool ShowInterstitial() =>
        Show(AdType.interstitial, Settings.interstitialAdUnitId, Settings.intersSecondUnitId);

    public override void InitRewardedVideo(string ID) => Init(AdType.rewarded_video, ID);

    public override void LoadRewardedVideo(string ID) => Load(AdType.rewarded_video, ID);

    public override bool IsRewardedVideoAvailable(string ID) => IsAvailable(AdType.rewarded_video, ID);

    public override bool ShowRewardedVideo()
    {
        gotRewarded = false;
        return Show(AdType.rewarded_video, Settings.rewardedAdUnitId, Settings.rewardSecondUnitId);
    }

    public override bool IsOpenAdsHasLoaded() => openAdHasLoaded;

    public override bool ShowOpenAdIfAvailable()
    {
        if (SDKPlayerPrefs.AdsRemoved)
        {
            return false;
        }
        if (!Service.IsReady(AdType.app_open, Settings.appOpenAdUnitId))
        {
            LoadOpenAds();
            return false;
        }
        Service.Show(AdType.app_open, Settings.appOpenAdUnitId);
        if (adsListener.GetAdReplacePhase() == 1)
        {
            GameAnalyticsV2.LogAdsShowRequest(adsListener.GetAdsPosition(AdType.app_open), nameof(AdType.app_open));
        }
        return true;
    }

    private FormatState StateOf(AdType format) => format == AdType.interstitial ? Interstitials : RewardedVideos;

    private void Init(AdType format, string unit)
    {
        if (!StateOf(format).Initialized)
        {
            Load(format, unit);
        }
    }

    private void Load(AdType format, string unit)
    {
        if (unit.Length == 0)
        {
            return;
        }
        var state = StateOf(format);

        // A player who has removed ads still gets the videos they ask for.
        state.Initialized |= format == AdType.rewarded_video || !SDKPlayerPrefs.AdsRemoved;
        if (state.Initialized && !state.Showing && !IsAvailable(format, unit))
        {
            Service.Load(format, unit);
            LogRequest(format);
        }
    }

    private bool IsAvailable(AdType format, string unit) =>
        unit.Length > 0 && (StateOf(format).Loaded = Service.IsReady(format, unit));

    /// <summary>Shows the second unit by preference, and asks for a load of whichever is not ready.</summary>
    private bool Show(AdType format, string first, string second)
    {
        Load(format, first);
        Load(format, second);
        string unit = IsAvailable(format, second) ? second : first;
        if (!IsAvailable(format, unit))
        {
            return false;
        }
        Service.Show(format, unit);
        return true;
    }

    private void LoadOpenAds()
    {
        if (Settings.appOpenAdUnitId.Length > 0)
        {
            Service.Load(AdType.app_open, Settings.appOpenAdUnitId);
            LogRequest(AdType.app_open);
        }
    }

    private void OnFullScreenReport(AdReport ad)
    {
        var state = StateOf(ad.Format);
        switch (ad.Event)
        {
            case AdEvent.Loaded:
                state.Loaded = Service.IsReady(ad.Format, ad.Unit);
                break;
            case AdEvent.LoadFailed:
                RetryLater(ad.Format, () => Load(ad.Format, ad.Unit));
                break;
            case AdEvent.Displayed:
                state.Showing = true;
                break;
            case AdEvent.RewardReceived:
                gotRewarded = true;
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                state.Showing = false;
                ReportOutcome(ad);
                adsListener.OnAdsClose();
                CallDelay(() => Load(ad.Format, ad.Unit), ReloadSeconds);
                break;
        }
    }

    private void ReportOutcome(AdReport ad)
    {
        switch (ad.Format, ad.Event)
        {
            case (AdType.interstitial, AdEvent.Hidden):
                adsListener.OnInterstitialSuccess(SOURCE);
                break;
            case (AdType.interstitial, _):
                adsListener.OnInterstitialFail($"{SOURCE} InterstitialAdShowFailed", false);
                break;
            case (_, AdEvent.Hidden):
                adsListener.OnRewardedAdsClose(SOURCE, gotRewarded);
                break;
            default:
                adsListener.OnRewardedAdsFail($"{SOURCE}_RewardedVideoAdShowFailed", false);
                break;
        }
    }

    private void OnAppOpenReport(AdReport ad)
    {
        openAdHasLoaded |= ad.Event is AdEvent.Loaded or AdEvent.LoadFailed;
        if (ad.Event is AdEvent.Hidden or AdEvent.DisplayFailed)
        {
            adsListener.OnOpenAdsClose();
            adsListener.OnAdsClose();
        }
        if (ad.Event == AdEvent.Hidden)
        {
            LoadOpenAds();
        }
        else if (ad.Event == AdEvent.LoadFailed)
        {
            RetryLater(AdType.app_open, LoadOpenAds);
        }
    }
}
