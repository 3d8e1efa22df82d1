namespace Ronno.Game;

// The ad that greets a launch or a return. It is always the first network's, and has no frequency rule here.
public sealed partial class AdsController
{
    /// <summary>The launch's app-open ad has been tried.</summary>
    public static bool hasShowOpenAds { get; set; }

    /// <summary>Called when a request ends without an ad.</summary>
    public Action? onOpenAdsClosed { get; set; }

    /// <summary>The first attempt to load an app-open ad has ended, well or badly.</summary>
    public bool IsOpenAdHasLoaded() => adsNetworksList is [var first, ..] && first.IsOpenAdsHasLoaded();

    /// <param name="isBlock">Refuse while another full-screen ad is showing.</param>
    public void ShowAppOpenAd(bool isBlock)
    {
        bool refused = SDKPlayerPrefs.AdsRemoved || !Outside.Network.IsReachable || (isBlock && isShowing);
        if (refused || (adsNetworksList is [var first, ..] && !first.ShowOpenAdIfAvailable()))
        {
            onOpenAdsClosed?.Invoke();
            OnAdsClose();
        }
    }
}
