/*
 * Sorts the configured banners by screen position into two groups, creates them in one go and then
 * switches the visibility of each group as a whole. InitBannerDictionary must run before
 * InitBanner, which creates from the two dictionaries. The service's reports come in through
 * OnBannerReport, which never creates a banner.
 */
namespace Ronno.Game;

// Banners: created once, in a top and a bottom group, and from then on only shown and hidden.
public sealed partial class MediationInstances
{
    private readonly OrderedDictionary<BannerScreenPosition, string> topBannerDict = [];
    private readonly OrderedDictionary<BannerScreenPosition, string> botBannerDict = [];

    public override void InitBanner(BannerShowMode mode)
    {
        // Returning because ads are removed leaves the flag unset, so a later call can still
        // create the banners. Once they are created, the flag blocks a second set until
        // ResetParams clears it.
        if (SDKPlayerPrefs.AdsRemoved || loadBannerCalled)
        {
            return;
        }
        loadBannerCalled = true;
        CreateAllBanner();
        ShowBannerStart(mode);
    }

    public override void ShowBannerBot(bool visible) => SetVisible(botBannerDict, visible);

    public override void ShowBannerTop(bool visible) => SetVisible(topBannerDict, visible);

    public override void DestroyBanner()
    {
        foreach (string unit in topBannerDict.Values.Concat(botBannerDict.Values))
        {
            Service.DestroyBanner(unit);
        }
    }

    private static void SetVisible(OrderedDictionary<BannerScreenPosition, string> group, bool visible)
    {
        foreach (string unit in group.Values)
        {
            Service.SetBannerVisible(unit, visible);
        }
    }

    // A position without a unit, one named a second time and one in the middle of the screen get no banner.
    private void InitBannerDictionary()
    {
        // Zip pairs by index and stops at the end of the shorter list: three positions with two
        // units make two pairs.
        foreach (var (position, unit) in Settings.bannerPositionList.Zip(Settings.bannerIDList))
        {
            // The ranges rest on the order of the enum's values, so a new position placed between
            // the ends of a range joins that group.
            var group = position switch
            {
                >= BannerScreenPosition.TopLeft and <= BannerScreenPosition.TopRight => topBannerDict,
                >= BannerScreenPosition.BottomLeft and <= BannerScreenPosition.BottomRight => botBannerDict,
                _ => null,
            };
            group?.TryAdd(position, unit);
        }
    }

    private void CreateAllBanner()
    {
        foreach (var (position, unit) in topBannerDict.Concat(botBannerDict))
        {
            Service.CreateBanner(unit, position);
            LogRequest(AdType.banner);
        }
    }

    private void OnBannerReport(AdReport ad)
    {
        switch (ad.Event)
        {
            case AdEvent.Loaded:
                isBannerLoaded = true;
                break;
            case AdEvent.LoadFailed:
                isBannerLoaded = false;
                adsListener.OnBannerLoadFail(SOURCE);
                // The retry itself requests nothing. It applies visibility again, for the mode in
                // force when the pause ends.
                RetryLater(AdType.banner, () => ShowBannerStart(adsListener.GetBannerShowMode()));
                break;
            case AdEvent.RevenuePaid:
                GameAnalyticsV2.LogAdsShowRequest(adsListener.GetAdsPosition(AdType.banner), nameof(AdType.banner));
                break;
        }
    }
}
