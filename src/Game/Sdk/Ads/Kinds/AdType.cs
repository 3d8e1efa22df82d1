namespace Ronno.Game;

/// <summary>An ad format. The member names are the "ad_format" values of analytics.</summary>
public enum AdType
{
    rewarded_video,
    interstitial,
    banner,
    native,
    app_open,
    mrec,
}
