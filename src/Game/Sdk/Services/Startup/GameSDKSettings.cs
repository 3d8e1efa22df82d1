/*
 * Keeps the current settings in static properties, so readers need no reference to the asset.
 * SDKInitializer has SDKDataAssets.ParseData fill them before it starts any service; until then a
 * reader gets the shipped pages, empty keys and empty lists.
 */
namespace Ronno.Game;

/// <summary>The deployment's settings as the game reads them, copied from <see cref="SDKDataAssets"/> at launch.</summary>
public static class GameSDKSettings
{
    public static string policyUrl { get; set; } = ShippedPages.Privacy;
    public static string termOfUseUrl { get; set; } = ShippedPages.Terms;
    public static string attributionKey { get; set; } = "";
    public static string appleAppId { get; set; } = "";
    public static string mediationSdkKey { get; set; } = "";
    public static string rewardedAdUnitId { get; set; } = "";
    public static string rewardSecondUnitId { get; set; } = "";
    public static string interstitialAdUnitId { get; set; } = "";
    public static string intersSecondUnitId { get; set; } = "";
    /// <summary>
    /// ParseData assigns the asset's own list rather than a copy, so later changes to that list
    /// show here.
    /// </summary>
    public static IReadOnlyList<BannerScreenPosition> bannerList { get; set; } = [];
    public static IReadOnlyList<string> bannerIDList { get; set; } = [];
}
