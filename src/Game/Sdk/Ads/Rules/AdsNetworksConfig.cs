namespace Ronno.Game;

/// <summary>The ad settings of older builds. They survive only as the default of the remote key "ads_config".</summary>
public sealed class AdsNetworksConfig
{
    public AdsNetworkIndexType indexType { get; init; } = AdsNetworkIndexType.RANDOM;
    public long delayToFirstInter { get; init; } = 60;
    public long interInterval { get; init; } = 25;
    public long interDelayAfterRewarded { get; init; } = 20;
    public string[] positions { get; init; } = [];
    public string[] adNetworks { get; init; } = [AdSources.Mediation, AdSources.Third];
    public float[] adsNetworksShowRate { get; init; } = [0.5f, 0.5f];
    public string[] logNetwork { get; init; } = ["analytics"];
}

/// <summary>How older builds chose between ad networks.</summary>
public enum AdsNetworkIndexType
{
    WATER_FALL,
    RANDOM,
}
