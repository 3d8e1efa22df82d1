namespace Ronno.Game;

// Whether a full-screen ad may show now, and the record of the last ones on which that depends.
public sealed partial class AdsController
{
    public bool CanShowInterstitial() => CanShow(AdType.interstitial);

    public bool CanShowReward() => CanShow(AdType.rewarded_video);

    private static void SetLastTimeWatchInters() => AdsConfigManager.Instance.SetLastTimeWatch(AdType.interstitial);

    private static void SetLastTimeWatchRewarded() => AdsConfigManager.Instance.SetLastTimeWatch(AdType.rewarded_video);

    private bool CanShow(AdType type) => adsNetworksList.Count > 0 && IsOnline() && AdsConfigManager.Instance.CheckShowAds(type);

    private static bool IsOnline()
    {
        bool online = Outside.Network.IsReachable;
        if (!online)
        {
            Log.Error("Check internet connection!");
        }
        return online;
    }
}
