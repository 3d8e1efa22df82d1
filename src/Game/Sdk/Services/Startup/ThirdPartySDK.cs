namespace Ronno.Game;

/// <summary>The steps of the start-up.</summary>
public enum ThirdPartySDK
{
    SOCIAL_SDK,
    ANALYTICS,
    ATTRIBUTION,
    KLV_SERVICES,
    TARVEX_ADS_SERVICES,
}
