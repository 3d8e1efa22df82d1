using System.Text.Json;

namespace Ronno.Game;

/// <summary>
/// Decides whether an interstitial or a rewarded video may show now. Its rules come from the backend, else from the last
/// good document, else from the values set on this asset.
/// </summary>
public sealed class AdsConfigManager : SingletonScriptableObject<AdsConfigManager>
{
    private const float PatienceSeconds = 3;

    private Dictionary<int, AdsPositionConfig> bands = [];

    /// <summary>The band of the stage at which the rules were applied. Only the position intervals follow later stages.</summary>
    private AdsPositionConfig? applied;

    private double _timeInit;
    private double lastTimeWatchInter;
    private double lastTimeWatchReward;

    public static bool isInitialized { get; private set; }

    public List<InterstitialPositionType> defaultIntersPositions { get; init; } = [];
    public int defaultInterDelay { get; init; } = 30;
    public int firstDelay { get; init; } = 15;
    public int rewardDelay { get; init; }
    public int rewardInterDelay { get; init; } = 15;
    public FirstDelayType firstDelayType { get; init; } = FirstDelayType.Sec;

    public IReadOnlyDictionary<string, int>? adsIntersConfig => GetCurrentAdsConfig()?.adsIntersConfig;

    /// <summary>The rules set on this asset, as a document of one band.</summary>
    public string BuiltInRules()
    {
        var intervals = defaultIntersPositions.Distinct().ToDictionary(position => position.ToString(), _ => defaultInterDelay);
        var band = new AdsPositionConfig(intervals, firstDelay, rewardDelay, rewardInterDelay, firstDelayType);
        return JsonSerializer.Serialize(new AdsConfigData(new(new() { [0] = band })));
    }

    public void LoadAudienceDataFromServer()
    {
        AdsReplaceConfig.Instance.LoadAdReplaceConfig();
        RestClient.SendGetRequest(RestAPIConstant.API_ADS_CONFIG, RestClient.PlayerQuery(), (status, _, body) =>
        {
            if (status != RestClient.Ok || !LoadAdsConfigData(body, "the backend's ads configuration"))
            {
                LoadAudienceDataFromLocal();
            }
        });
        CoroutineHelper.Instance.PlayCoroutineRT(StopWaiting, PatienceSeconds);
    }

    /// <summary>The band of the stage last started. Null, and a new load, before any rules.</summary>
    public AdsPositionConfig? GetCurrentAdsConfig()
    {
        if (bands.Count == 0)
        {
            LoadAudienceDataFromServer();
            return null;
        }
        return bands[GetAdsConfigIndex(PlayerDataModel.StageCurrent)];
    }

    /// <summary>Negative for a position that shows no interstitials.</summary>
    public int IntervalAtInterPosition(InterstitialPositionType position) =>
        adsIntersConfig?.GetValueOrDefault(position.ToString(), -1) ?? -1;

    public bool CheckShowAds(AdType type) => type switch
    {
        AdType.interstitial => CheckReachIntersAds(IntervalAtInterPosition(AdsController.currentInterPosition)),
        AdType.rewarded_video =>
            applied is { rewardDelay: >= 0 } && AdClock.SecondsSince(lastTimeWatchReward) >= applied.rewardDelay,
        AdType.banner or AdType.native or AdType.app_open => true,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public void SetLastTimeWatch(AdType type)
    {
        if (type == AdType.interstitial)
        {
            lastTimeWatchInter = AdClock.Now;
        }
        else if (type == AdType.rewarded_video)
        {
            lastTimeWatchReward = AdClock.Now;
        }
    }

    /// <summary>The key of a stage's band; below every band, the lowest.</summary>
    private int GetAdsConfigIndex(int stage) => bands.Keys.Where(from => from <= stage).DefaultIfEmpty(bands.Keys.Min()).Max();

    private bool CheckReachIntersAds(int interval)
    {
        if (applied is null || interval < 0)
        {
            return false;
        }
        bool reached = AdClock.SecondsSince(lastTimeWatchInter) >= interval;
        return applied.firstDelayType switch
        {
            FirstDelayType.Stage => reached && applied.firstDelay < PlayerDataModel.StageCurrent,
            FirstDelayType.Sec => reached
                && AdClock.SecondsSince(_timeInit) > applied.firstDelay
                && AdClock.SecondsSince(lastTimeWatchReward) >= applied.rewardInterDelay,
            _ => true,
        };
    }

    private void StopWaiting()
    {
        if (!isInitialized)
        {
            LoadAudienceDataFromLocal();
        }
    }

    private void LoadAudienceDataFromLocal()
    {
        string stored = SDKLogsPrefs.InterConfig;
        if (stored.Length == 0 || !LoadAdsConfigData(stored, "the stored ads configuration"))
        {
            LoadBuiltInRules();
        }
    }

    private bool LoadBuiltInRules() => LoadAdsConfigData(BuiltInRules(), "the built-in ads configuration");

    /// <summary>
    /// Stores and applies a document. One that cannot be read changes nothing, and so cannot replace a good one.
    /// </summary>
    private bool LoadAdsConfigData(string json, string what)
    {
        if (OutsideJson.Read<AdsConfigData>(json, what) is not { } document)
        {
            return false;
        }
        if (document.data.AdsSet is null)
        {
            return LoadBuiltInRules();
        }
        SDKLogsPrefs.InterConfig = json;
        bands = document.data.AdsSet;
        SetAdsConfig();
        return true;
    }

    private void SetAdsConfig()
    {
        applied = GetCurrentAdsConfig();
        _timeInit = AdClock.Now;
        lastTimeWatchInter = lastTimeWatchReward = 0;
        isInitialized = true;
    }
}
