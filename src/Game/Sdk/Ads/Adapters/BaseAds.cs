namespace Ronno.Game;

/// <summary>An adapter between the ad facade and one ad network. One that overrides nothing never has an ad.</summary>
public class BaseAds(string source)
{
    public string SOURCE => source;

    /// <summary>The adapter's weight in the choice between networks.</summary>
    public int mediationPercent { get; set; }

    /// <summary>The network's own start-up has completed.</summary>
    public bool sdkInitialized { get; protected set; }

    /// <summary>The adapter may serve banners.</summary>
    public bool validated { get; private set; }

    public bool isBannerLoaded { get; protected set; }
    public bool isInterstitialInitialized => Interstitials.Initialized;

    public bool isRewardedVideoInitialized => RewardedVideos.Initialized;

    public bool isInterstitialLoaded => Interstitials.Loaded;
    public bool isRewardedVideoLoaded => RewardedVideos.Loaded;
    public bool isShowInterstitial => Interstitials.Showing;
    public bool isShowRewardedVideo => RewardedVideos.Showing;
    public bool isUniqueBaseAds { get; private set; }

    public bool HasAdsShowing => isShowInterstitial || isShowRewardedVideo;

    protected IAdsListener adsListener { get; private set; } = null!;
    protected bool loadBannerCalled { get; set; }
    protected bool gotRewarded { get; set; }
    protected FormatState Interstitials { get; private set; } = new();
    protected FormatState RewardedVideos { get; private set; } = new();

    public void ResetParams()
    {
        sdkInitialized = isBannerLoaded = loadBannerCalled = gotRewarded = false;
        Interstitials = new();
        RewardedVideos = new();
    }

    /// <summary>
    /// An override calls this first, then starts its network and sets <see cref="sdkInitialized"/> when that is done.
    /// </summary>
    public virtual void InitAdsNetWork(IAdsListener listener)
    {
        adsListener = listener;
        ResetParams();
        validated = true;
    }

    public virtual string GetSource() => "BaseAds";

    public virtual bool ValidateNetwork(string sourceCode) => false;

    public virtual void SetUniqueAds(bool unique) => isUniqueBaseAds = unique;

    public virtual void InitInterstitial(string ID) { }

    public virtual void LoadInterstitial(string ID) { }

    public virtual bool IsInterstitialAvailable(string ID) => isInterstitialLoaded;

    /// <summary>
    /// True when an ad has started; its outcome then comes through the listener. After false nothing is reported.
    /// </summary>
    public virtual bool ShowInterstitial() => false;

    public virtual void OnInterstitialLoaded() { }

    public virtual void OnInterstitialLoadFail() { }

    public virtual void InitRewardedVideo(string ID) { }

    public virtual void LoadRewardedVideo(string ID) { }

    public virtual bool IsRewardedVideoAvailable(string ID) => isRewardedVideoLoaded;

    /// <inheritdoc cref="ShowInterstitial"/>
    public virtual bool ShowRewardedVideo() => false;

    /// <summary>The first attempt to load an app-open ad has ended, well or badly.</summary>
    public virtual bool IsOpenAdsHasLoaded() => true;

    /// <inheritdoc cref="ShowInterstitial"/>
    public virtual bool ShowOpenAdIfAvailable() => false;

    public virtual void ShowFirstOpenAds() { }

    public virtual void InitBanner(BannerShowMode mode) { }

    public virtual void ForceCreateBanner() { }

    public virtual void ShowBannerBot(bool visible) { }

    public virtual void ShowBannerTop(bool visible) { }

    /// <summary>Shows the banners of a mode and hides the others.</summary>
    public void ShowBannerStart(BannerShowMode mode)
    {
        ShowBannerBot(mode is BannerShowMode.BOT_ONLY or BannerShowMode.DUAL);
        ShowBannerTop(mode is BannerShowMode.TOP_ONLY or BannerShowMode.DUAL);
    }

    public virtual void DestroyBanner() { }

    public virtual void ShowMrec(bool visible, int position) { }

    /// <summary>Where the adapter stands with one full-screen format.</summary>
    protected sealed class FormatState
    {
        public bool Initialized { get; set; }
        public bool Loaded { get; set; }
        public bool Showing { get; set; }
    }
}
