namespace Ronno.Game;

/// <summary>
/// What an ad network adapter reports to. A full-screen ad that was started reports <see cref="OnAdsOpen"/> if it is
/// displayed, then its result or its failure, and last <see cref="OnAdsClose"/>.
/// </summary>
public interface IAdsListener
{
    void OnInterstitialLoadFail(string source);

    void OnInterstitialSuccess(string source);

    void OnInterstitialFail(string error, bool moveNext);

    void OnRewardedAdsLoadFail(string source);

    void OnRewardedAdsClose(string source, bool gotRewarded);

    void OnRewardedAdsFail(string error, bool moveNext);

    void OnBannerLoadFail(string source);

    void OnOpenAdsClose();

    void OnAdsClose();

    void OnAdsOpen();

    void OnAllSdkInitialized(string source);

    BannerShowMode GetBannerShowMode();

    /// <summary>The position name, for analytics, of the latest request of this format.</summary>
    string GetAdsPosition(AdType type);

    /// <summary>The <see cref="AdPhase"/> of the ad in progress.</summary>
    int GetAdReplacePhase();
}
