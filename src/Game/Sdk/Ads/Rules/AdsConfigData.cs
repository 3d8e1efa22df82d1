namespace Ronno.Game;

/// <summary>The backend's document of ad frequency rules. The member names are its JSON keys.</summary>
public sealed record AdsConfigData(AdsConfigInfo data) : ICheckedDocument
{
    public string? FindFault() => data.AdsSet switch
    {
        { Count: 0 } => "it has no stage band",
        { } bands when bands.Values.Any(band => band is null) => "a stage band is null",
        { } bands when bands.Values.Any(band => !Enum.IsDefined(band.firstDelayType)) => "a firstDelayType is unknown",
        _ => null,
    };
}

/// <param name="AdsSet">The bands of rules, each under the first stage it applies to.</param>
public sealed record AdsConfigInfo(Dictionary<int, AdsPositionConfig>? AdsSet = null, int AdsFrom = 0);

/// <summary>The rules for one band of stages.</summary>
/// <param name="adsIntersConfig">Least seconds between interstitials, by position name. Missing or negative: never there.</param>
/// <param name="firstDelay">The stage, or the seconds since start-up, to be passed before the first interstitial.</param>
/// <param name="rewardDelay">Least seconds between rewarded videos. Negative: none at all.</param>
/// <param name="rewardInterDelay">Least seconds from a rewarded video to an interstitial.</param>
public sealed record AdsPositionConfig(
    Dictionary<string, int> adsIntersConfig,
    int firstDelay = 0,
    int rewardDelay = 0,
    int rewardInterDelay = 0,
    FirstDelayType firstDelayType = FirstDelayType.None);
