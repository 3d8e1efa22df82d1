/*
 * Runs both formats through one set of private methods, told apart by the format argument. Load
 * requests a unit, Show starts one that is ready, and OnFullScreenReport follows the ad until it
 * closes, reports the outcome and loads the unit again. The two units of a format share one
 * FormatState, so showing either of them holds back loading for both.
 */
namespace Ronno.Game;

// Interstitials and rewarded videos, two units of each so that one is ready while the other loads.
public sealed partial class MediationInstances
{
    private const float ReloadSeconds = 0.2f;

    private static string InterstitialAdUnitId => Settings.interstitialAdUnitId;

    private static string IntersSecondUnitId => Settings.intersSecondUnitId;

    private static string RewardedAdUnitId => Settings.rewardedAdUnitId;

    private static string RewardSecondUnitId => Settings.rewardSecondUnitId;

    public override void InitInterstitial(string ID) => Init(AdType.interstitial, ID);

    public override void LoadInterstitial(string ID) => Load(AdType.interstitial, ID);

    public override bool IsInterstitialAvailable(string ID) => IsAvailable(AdType.interstitial, ID);

    public override bool ShowInterstitial() => Show(AdType.interstitial, CheckInterReady());

    public override void InitRewardedVideo(string ID) => Init(AdType.rewarded_video, ID);

    public override void LoadRewardedVideo(string ID) => Load(AdType.rewarded_video, ID);

    public override bool IsRewardedVideoAvailable(string ID) => IsAvailable(AdType.rewarded_video, ID);

    public override bool ShowRewardedVideo()
    {
        // Cleared before each show, or a reward earned in the previous video would also count for
        // one that is closed early.
        gotRewarded = false;
        return Show(AdType.rewarded_video, CheckRewardReady());
    }

    private void PrepareInters()
    {
        LoadInterstitial(InterstitialAdUnitId);
        LoadInterstitial(IntersSecondUnitId);
    }

    private void PrepareReward()
    {
        LoadRewardedVideo(RewardedAdUnitId);
        LoadRewardedVideo(RewardSecondUnitId);
    }

    private string CheckInterReady()
    {
        // Loading comes first, so a show that finds nothing ready can still leave requests under
        // way for the next one.
        PrepareInters();
        return ReadyUnit(AdType.interstitial, InterstitialAdUnitId, IntersSecondUnitId);
    }

    private string CheckRewardReady()
    {
        PrepareReward();
        return ReadyUnit(AdType.rewarded_video, RewardedAdUnitId, RewardSecondUnitId);
    }

    /// <summary>
    /// Any format but the interstitial gets the rewarded state, so callers must pass only these
    /// two; OnReport sends no others here.
    /// </summary>
    private FormatState StateOf(AdType format) => format == AdType.interstitial ? Interstitials : RewardedVideos;

    private void Init(AdType format, string unit)
    {
        // Initialized belongs to the format, so once Load has set it for one unit, Init does
        // nothing for the other.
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
        // Initialized, once true, stays so until ResetParams. A unit that is ready is not
        // requested again.
        if (state.Initialized && !state.Showing && !IsAvailable(format, unit))
        {
            Service.Load(format, unit);
            LogRequest(format);
        }
    }

    /// <summary>
    /// Asking also stores the answer in the format's Loaded, which therefore describes the unit
    /// checked last. An empty unit is never available and leaves Loaded as it was.
    /// </summary>
    private bool IsAvailable(AdType format, string unit) =>
        unit.Length > 0 && (StateOf(format).Loaded = Service.IsReady(format, unit));

    /// <summary>The second unit by preference; empty when neither is ready.</summary>
    private string ReadyUnit(AdType format, string first, string second) =>
        IsAvailable(format, second) ? second : IsAvailable(format, first) ? first : "";

    private bool Show(AdType format, string unit)
    {
        // This also catches the empty string that ReadyUnit returns when neither unit is ready.
        if (!IsAvailable(format, unit))
        {
            return false;
        }
        Service.Show(format, unit);
        return true;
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
                // Load checks the state again after the pause, so the retry lapses if the unit is
                // ready by then or an ad of the format is showing.
                RetryLater(ad.Format, () => Load(ad.Format, ad.Unit));
                break;
            case AdEvent.Displayed:
                state.Showing = true;
                adsListener.OnAdsOpen();
                break;
            case AdEvent.RewardReceived:
                gotRewarded = true;
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                // Showing is cleared first, because Load refuses while it is set and the listener
                // would still find an ad on screen. The outcome then goes out before OnAdsClose,
                // as the listener's contract requires.
                state.Showing = false;
                ReportOutcome(ad);
                adsListener.OnAdsClose();
                CallDelay(() => Load(ad.Format, ad.Unit), ReloadSeconds);
                break;
        }
    }

    private void ReportOutcome(AdReport ad)
    {
        // Only Hidden and DisplayFailed reach this method, so the two cases that leave the event
        // open stand for a failed display.
        switch (ad.Format, ad.Event)
        {
            case (AdType.interstitial, AdEvent.Hidden):
                adsListener.OnInterstitialSuccess(SOURCE);
                break;
            case (AdType.interstitial, _):
                adsListener.OnInterstitialFail($"{SOURCE} InterstitialAdShowFailed", false);
                break;
            case (_, AdEvent.Hidden):
                // The reward counts only if RewardReceived arrived before Hidden; otherwise the
                // video is reported as closed without one.
                adsListener.OnRewardedAdsClose(SOURCE, gotRewarded);
                break;
            default:
                adsListener.OnRewardedAdsFail($"{SOURCE}_RewardedVideoAdShowFailed", false);
                break;
        }
    }
}
