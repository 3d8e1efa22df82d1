namespace Ronno.Game;

/// <summary>The settings of one deployment: page addresses, service keys and ad units. The keys are never logged.</summary>
public sealed class SDKDataAssets : SingletonScriptableObject<SDKDataAssets>
{
    public string policyUrl { get; set; } = ShippedPages.Privacy;
    public string termOfUseUrl { get; set; } = ShippedPages.Terms;
    public string attributionKey { get; set; } = "";
    public string appleAppId { get; set; } = "";
    public string mediationSdkKey { get; set; } = "";

    // Pages that only a publisher has. While one is empty, the links service refuses it.
    public string fanpageUrl { get; set; } = "";
    public string groupUrl { get; set; } = "";
    public string storeUrl { get; set; } = "";
    public string developerUrl { get; set; } = "";

    // An empty id switches its unit off.
    public string rewardedAdUnitId { get; set; } = "";
    public string rewardSecondUnitId { get; set; } = "";
    public string interstitialAdUnitId { get; set; } = "";
    public string intersSecondUnitId { get; set; } = "";
    public string appOpenAdUnitId { get; set; } = "";

    public List<BannerScreenPosition> bannerPositionList { get; set; } = [];

    /// <summary>The ad unit of each entry of <see cref="bannerPositionList"/>.</summary>
    public List<string> bannerIDList { get; set; } = [];

    public void ParseData()
    {
        GameSDKSettings.policyUrl = policyUrl;
        GameSDKSettings.termOfUseUrl = termOfUseUrl;
        GameSDKSettings.attributionKey = attributionKey;
        GameSDKSettings.appleAppId = appleAppId;
        GameSDKSettings.mediationSdkKey = mediationSdkKey;
        GameSDKSettings.rewardedAdUnitId = rewardedAdUnitId;
        GameSDKSettings.rewardSecondUnitId = rewardSecondUnitId;
        GameSDKSettings.interstitialAdUnitId = interstitialAdUnitId;
        GameSDKSettings.intersSecondUnitId = intersSecondUnitId;
        GameSDKSettings.bannerList = bannerPositionList;
        GameSDKSettings.bannerIDList = bannerIDList;
    }
}
