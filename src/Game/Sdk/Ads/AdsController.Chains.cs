namespace Ronno.Game;

// Pairs of ads, as the ad-replace table draws them.
public sealed partial class AdsController
{
    /// <summary>Real time, because videos are also offered while the game is paused.</summary>
    private const float ChainGapSeconds = 0.2f;

    /// <summary>The first ad of a pair is running.</summary>
    private static bool hasSequenceAd;

    /// <param name="showSequence">False shows the first ad alone.</param>
    public void ShowAdsReplace(
        bool showSequence, AdShowResult draw, Action<bool>? onAdFail, Action<bool>? onAdSuccess, string position)
    {
        var asInterstitial = Named<InterstitialPositionType>(position);
        var asRewarded = Named<RewardedPositionType>(position);
        double timeStartInterSeq = GameTime.RealNow;
        bool chained = showSequence && RemoteConfigManager.GetDouble(StringConstants.RC_AD_REPLACE_TIME) < timeStartInterSeq;

        if (draw.firstResult == AdShowKind.Interstitial)
        {
            ShowInterstitial(chained ? AfterInterstitial : onAdFail, asInterstitial, haveSequence: chained);
        }
        else if (chained)
        {
            ShowRewardedVideo(_ => onAdFail?.Invoke(true), AfterVideo, asRewarded, haveSequence: true);
        }
        else
        {
            ShowRewardedVideo(onAdFail, onAdSuccess, asRewarded);
        }

        void AfterInterstitial(bool moveNext)
        {
            bool overTime = GameTime.RealNow - timeStartInterSeq > AdsReplaceConfig.Instance.GetInterSecond();
            if (!moveNext)
            {
                onAdFail?.Invoke(true);
            }
            else if (draw.secondResult == AdShowKind.AppOpen || (draw.secondResult == AdShowKind.Interstitial && overTime))
            {
                ShowAppOpenAd(isBlock: false);
            }
            else
            {
                ShowSecond(onAdFail, onAdSuccess);
            }
        }

        void AfterVideo(bool rewarded)
        {
            if (!rewarded)
            {
                onAdFail?.Invoke(true);
            }
            else if (draw.secondResult == AdShowKind.AppOpen)
            {
                onAdSuccess?.Invoke(true);
                ShowAppOpenAd(isBlock: false);
            }
            else
            {
                // The player has earned the reward; it is not their fault if there is no second ad.
                ShowSecond(onFailed: _ => onAdSuccess?.Invoke(true), onAdSuccess);
            }
        }

        void ShowSecond(Action<bool>? onFailed, Action<bool>? onClosed) => CoroutineHelper.Instance.PlayCoroutineRT(
            draw.secondResult == AdShowKind.Interstitial
                ? () => ShowInterstitial(onFailed, onClosed, asInterstitial, isSecond: true, haveSequence: false)
                : () => ShowRewardedVideo(onFailed, onClosed, asRewarded, isSecond: true),
            ChainGapSeconds);
    }
}
