namespace Ronno.Game;

// Asking for a full-screen ad.
public sealed partial class AdsController
{
    // Each format keeps its own callbacks, so that an interstitial asked for in passing cannot lose a video's reward.
    private Action<bool>? onInterstitialClosed;
    private Action<bool>? onInterstitialShowFailed;
    private Action<bool>? onRewardedClosed;
    private Action<bool>? onRewaredShowFailed;

    public static InterstitialPositionType currentInterPosition { get; private set; }
    public static RewardedPositionType currentRewardPosition { get; private set; }

    /// <summary>An interstitial or a rewarded video has started and has not been closed out yet.</summary>
    public static bool isShowing { get; private set; }

    /// <summary>Shows an interstitial if the rules allow one here and now. The caller need not wait for it.</summary>
    public void ShowInters2(InterstitialPositionType position) => ShowInters2(null, position.ToString());

    /// <param name="position">A member name of <see cref="InterstitialPositionType"/>.</param>
    public void ShowInters2(Action<bool>? onAdClose, string position)
    {
        GameAnalyticsV2.LogAdsShowRequest(position, nameof(AdType.interstitial));
        var draw = AdsReplaceConfig.Instance.CheckAdReplaceShow(position);
        if (SDKPlayerPrefs.AdsRemoved || draw.firstResult is AdShowKind.NotListed or AdShowKind.AppOpen)
        {
            ShowInterstitial(onAdClose, Named<InterstitialPositionType>(position));
        }
        else if (draw.firstResult == AdShowKind.Interstitial)
        {
            ShowAdsReplace(draw.HasSecond, draw, onAdClose, onAdClose, position);
        }
    }

    /// <summary>The raw form of <see cref="RewardedVideo.Ask(RewardedPositionType, Action, Action, Action?)"/>.</summary>
    /// <param name="onAdSuccess">Told whether the video, which did show, earned its reward.</param>
    /// <param name="position">A member name of <see cref="RewardedPositionType"/>.</param>
    public void ShowReward2(Action<bool>? onAdFail, Action<bool>? onAdSuccess, string position)
    {
        GameAnalyticsV2.LogAdsShowRequest(position, nameof(AdType.rewarded_video));
        var draw = AdsReplaceConfig.Instance.CheckAdReplaceShow(position);
        switch (draw.firstResult)
        {
            case AdShowKind.NotListed or AdShowKind.AppOpen:
                ShowRewardedVideo(onAdFail, onAdSuccess, Named<RewardedPositionType>(position));
                break;
            case AdShowKind.Rewarded:
                ShowAdsReplace(draw.HasSecond, draw, onAdFail, onAdSuccess, position);
                break;
            default:
                // The button that asked is waiting for an answer.
                HandOver(() => onAdFail?.Invoke(false));
                break;
        }
    }

    public void ShowInterstitial(
        Action<bool>? onEnded, InterstitialPositionType position, bool isSecond = false, bool haveSequence = false) =>
        ShowInterstitial(onEnded, onEnded, position, isSecond, haveSequence);

    /// <param name="isSecond">This is the second ad of a chained pair, which the frequency rules do not hold back.</param>
    /// <param name="haveSequence">This is the first ad of a chained pair.</param>
    public void ShowInterstitial(
        Action<bool>? onFailed, Action<bool>? onClosed, InterstitialPositionType position, bool isSecond, bool haveSequence)
    {
        currentInterPosition = position;
        (onInterstitialShowFailed, onInterstitialClosed) = (onFailed, onClosed);
        if (SDKPlayerPrefs.AdsRemoved)
        {
            OnInterstitialSuccess(nameof(AdsController));
        }
        else if (!isSecond && !CanShowInterstitial())
        {
            OnInterstitialFail($"AdsController Not met dashbroad config requirement {position}", false);
        }
        else if (!Start(adapter => adapter.ShowInterstitial(), isSecond, haveSequence))
        {
            OnInterstitialFail($"AdsController mediation error {position}", moveNext: !isSecond);
        }
    }

    /// <inheritdoc cref="ShowInterstitial(Action{bool}, Action{bool}, InterstitialPositionType, bool, bool)"/>
    public void ShowRewardedVideo(
        Action<bool>? onFailed, Action<bool>? onClosed, RewardedPositionType position,
        bool isSecond = false, bool haveSequence = false)
    {
        currentRewardPosition = position;
        (onRewaredShowFailed, onRewardedClosed) = (onFailed, onClosed);
        if (!IsOnline())
        {
            OnRewardedAdsFail("AdsController_Check internet connection!", false);
        }
        else if (!isSecond && !CanShowReward())
        {
            OnRewardedAdsFail("AdsController_Cant show reward!", false);
        }
        else if (!Start(adapter => adapter.ShowRewardedVideo(), isSecond, haveSequence))
        {
            OnRewardedAdsFail($"AdsController mediation error {position}", false);
        }
    }

    private bool Start(Func<BaseAds, bool> show, bool isSecond, bool haveSequence)
    {
        if (haveSequence)
        {
            hasSequenceAd = true;
            AdsReplaceConfig.StartSequence();
        }
        isShowing = show(adsNetworksList[isSecond ? NextMediationIndex() : FirstMediationIndex()]);
        hasSequenceAd &= !isSecond;
        return isShowing;
    }

    /// <summary>The position with this member name, or None.</summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : default;
}
