/*
 * Keeps the banner mode in bannerShowMode and passes it to the adapters. Set-up fills the field
 * from the settings; ShowBanner later overwrites it. The banner itself is requested through
 * CallBanner: for the first network once every adapter is initialized, then for the second if a
 * load fails.
 */
namespace Ronno.Game;

// Which banners are up, and which network serves them.
public sealed partial class AdsController
{
    private BannerShowMode bannerShowMode = BannerShowMode.BOT_ONLY;
    private bool recallBanner;

    public static BannerPositionType currentBannerPositionType => BannerPositionType.Default;

    public bool IsShowBanner => adsNetworksList.Exists(adapter => adapter.isBannerLoaded);

    private BaseAds? BannerAdapter => adsNetworksList.Find(adapter => adapter.validated);

    public void ShowBanner(bool visible, BannerShowMode mode)
    {
        if (!Enum.IsDefined(mode))
        {
            throw new ArgumentOutOfRangeException(nameof(mode));
        }
        // NONE is stored as well as sent, so a banner requested later also gets it:
        // ShowBanner(true, DUAL) with ads removed leaves NONE for CallBanner.
        bannerShowMode = visible && !SDKPlayerPrefs.AdsRemoved ? mode : BannerShowMode.NONE;
        BannerAdapter?.ShowBannerStart(bannerShowMode);
    }

    public void TurnOffBanner()
    {
        if (IsShowBanner)
        {
            BannerAdapter?.ShowBannerBot(false);
        }
    }

    public void DestroyBanner() => adsNetworksList.FirstOrDefault()?.DestroyBanner();

    public void CallBanner(string source) => GetBaseAdsInstance(source)?.InitBanner(bannerShowMode);

    public bool GetSecondBanner() => hasDualBanner;

    public BannerShowMode GetBannerShowMode() => bannerShowMode;

    /// <summary>Once a run, a failed banner gives the second network its turn.</summary>
    public void OnBannerLoadFail(string source)
    {
        if (!recallBanner && adsNetworksList is [_, var second, ..])
        {
            CallBanner(second.GetSource());
        }
        // Set by the first failure even if the list had no second network to turn to.
        recallBanner = true;
    }

    public void OnAllSdkInitialized(string source)
    {
        // The check also passes for an empty list; the pattern after it makes sure there is a
        // first adapter.
        if (CheckAllSdkInitialized() && adsNetworksList is [var first, ..])
        {
            CallBanner(first.GetSource());
        }
    }
}
