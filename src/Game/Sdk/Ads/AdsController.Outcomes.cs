namespace Ronno.Game;

// What the adapters report, and how it reaches the game.
public sealed partial class AdsController : IAdsListener
{
    /// <summary>Real time for the game to come back to the front before it hears an outcome.</summary>
    private const float HandOverSeconds = 0.05f;
    private const float CloseOutSeconds = 0.5f;

    public static event Action<bool>? OnRewardAdsClose;
    public static event Action? OnIntersAdsClose;
    public static event Action? OnAppOpenAdsClose;

    /// <summary>A full-screen ad is on display.</summary>
    public static event Action? OnAdShowStart;

    /// <summary>Half a second of game time after a full-screen request ended, whether or not an ad was displayed.</summary>
    public static event Action? OnAdShowEnd;

    public static string getLogPositon(AdType type) =>
        type is AdType.interstitial or AdType.rewarded_video ? Instance.GetAdsPosition(type) : "others";

    public static void DelayInvokeAction(Action callback, float seconds) =>
        CoroutineHelper.Instance.PlayCoroutine(callback, seconds);

    public void OnInterstitialLoadFail(string source) => Log.Info($"OnInterstitialLoadFail {source}");

    public void OnRewardedAdsLoadFail(string source) => Log.Info($"OnRewardedAdsLoadFail {source}");

    public void OnInterstitialSuccess(string source)
    {
        var callback = onInterstitialClosed;
        SetLastTimeWatchInters();
        HandOver(() =>
        {
            AdLog.DisplayToast($"{source} Interstitial Close Success");
            callback?.Invoke(true);
            OnIntersAdsClose?.Invoke();
        });
    }

    public void OnInterstitialFail(string error, bool moveNext)
    {
        Log.Info($"OnInterstitialFail {error}");
        var callback = onInterstitialShowFailed;
        HandOver(() =>
        {
            AdLog.DisplayToast(error);
            callback?.Invoke(moveNext);
            OnIntersAdsClose?.Invoke();
            OnAdsClose();
        });
    }

    public void OnRewardedAdsClose(string source, bool gotRewarded)
    {
        var callback = onRewardedClosed;
        SetLastTimeWatchRewarded();
        HandOver(() =>
        {
            callback?.Invoke(gotRewarded);
            OnRewardAdsClose?.Invoke(gotRewarded);
        });
    }

    public void OnRewardedAdsFail(string error, bool moveNext)
    {
        Log.Info($"OnRewardedAdsFail {error}");
        var callback = onRewaredShowFailed;
        HandOver(() =>
        {
            callback?.Invoke(moveNext);
            OnAdsClose();
        });
    }

    public void OnOpenAdsClose() => OnAppOpenAdsClose?.Invoke();

    public void OnAdsOpen() => OnAdShowStart?.Invoke();

    public void OnAdsClose()
    {
        DelayInvokeAction(CloseOut, CloseOutSeconds);

        // In real time: this lifts the cover over a chain, and under the cover nobody could unpause a paused game.
        CoroutineHelper.Instance.PlayCoroutineRT(AdsReplaceConfig.StopSequence, 2 * CloseOutSeconds);
    }

    public string GetAdsPosition(AdType type) => type switch
    {
        AdType.rewarded_video => currentRewardPosition.ToString(),
        AdType.interstitial => currentInterPosition.ToString(),
        AdType.banner => currentBannerPositionType.ToString(),
        AdType.native or AdType.app_open or AdType.mrec => type.ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public int GetAdReplacePhase() => hasSequenceAd ? AdPhase.First : AdPhase.Second;

    private static void HandOver(Action deliver) => CoroutineHelper.Instance.PlayCoroutineRT(deliver, HandOverSeconds);

    private static void CloseOut()
    {
        isShowing = false;
        OnAdShowEnd?.Invoke();
    }
}
