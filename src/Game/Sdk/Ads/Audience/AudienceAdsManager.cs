/*
 * Decides whether an interstitial may show at a position, from rules that LoadInterstitialData
 * reads and clocks that SetTimeNow starts. AudienceManager supplies the rules; until it does, the
 * built-in ones and defaultInterstitialPositons apply. CheckShowInterstitial then weighs position,
 * interval, first delay and the hold after a rewarded video. InitMediation separately draws one
 * network from the weights in the same rules.
 */
using System.Text.Json;

namespace Ronno.Game;

/// <summary>
/// The older interstitial rules, from before <see cref="AdsConfigManager"/>: a list of positions that share one interval,
/// and a weighted choice of network.
/// </summary>
public sealed class AudienceAdsManager : SingletonScriptableObject<AudienceAdsManager>
{
    private const string SplashKey = "askjvcvo_splash";

    private static readonly string[] Networks = [AdSources.Mediation, AdSources.Second, AdSources.Third];

    private readonly HashSet<InterstitialPositionType> _cacheInterstitialPositons = [];
    /// <summary>
    /// In force until an element is read: 15 seconds between interstitials, none in the first 20
    /// seconds, and 20 seconds' hold from the reward clock.
    /// </summary>
    private Rules rules = new(
        InterstitialPositionType.None, interval: 15, firstDelay: 20, FirstDelayType.Sec, rewardVideoInterval: 20, mediations: []);
    private double? timeInit;
    private double? lastTimeWatchInterstitial;
    private double? lastTimeWatchReward;

    public List<InterstitialPositionType> defaultInterstitialPositons { get; init; } = [];
    public string defaultMediation { get; init; } = AdSources.Mediation;
    public bool loadInterstialDataDone { get; private set; }
    /// <summary>The least seconds between interstitials.</summary>
    public int timeInterval => rules.interval;

    /// <summary>The least seconds from a rewarded video to an interstitial.</summary>
    public int timeReward => rules.rewardVideoInterval;

    public bool canShowSplashAdsFromFirstOpen { get => Prefs.GetBool(SplashKey); set => Prefs.SetBool(SplashKey, value); }

    public void SetTimeNow()
    {
        // Only clocks that are not running are started, so calling this again does not lengthen
        // the first delay.
        timeInit ??= AdClock.Now;
        lastTimeWatchInterstitial ??= AdClock.Now;
        lastTimeWatchReward ??= AdClock.Now;
    }

    /// <summary>Every element adds its position; the last one's rules hold for them all.</summary>
    public void LoadInterstitialData(JsonElement[]? listInsterstitialJson, GettingConfigMethod method)
    {
        // Comes before the NONE check so that the clocks run even when no rules are supplied.
        SetTimeNow();
        if (method == GettingConfigMethod.NONE)
        {
            return;
        }
        _cacheInterstitialPositons.Clear();
        // New rules restart the interstitial interval, even if it had nearly run out.
        lastTimeWatchInterstitial = AdClock.Now;
        foreach (var element in listInsterstitialJson ?? [])
        {
            // An element that cannot be read is passed over; the rules and positions from the
            // others stand.
            if (OutsideJson.Read<Rules>(element.GetRawText(), "an audience position") is { } read)
            {
                rules = read;
                _cacheInterstitialPositons.Add(read.positionId);
            }
            loadInterstialDataDone = true;
        }
    }

    public void InitMediation(Action<string[]> onCompleteCallBack)
    {
        // A network missing from the rules weighs 0. If all three do, the bag is not drawn from
        // and defaultMediation is reported instead.
        float[] weights = [.. Networks.Select(network => (float)rules.mediations.GetValueOrDefault(network))];
        onCompleteCallBack([weights.Sum() > 0 ? Networks[new RandomMagicBag(weights).Take()] : defaultMediation]);
    }

    public bool CheckShowInterstitial(InterstitialPositionType positionType)
    {
        // Null means no hold. With a 20-second rule, a call 12 seconds after the clock started
        // leaves it set and the last condition below fails; a call at 20 seconds clears it.
        if (AdClock.SecondsSince(lastTimeWatchReward ?? 0) >= timeReward)
        {
            lastTimeWatchReward = null;
        }
        // All conditions must hold, and the delay type not in use passes by itself. The Sec delay
        // must be exceeded, so 20 seconds exactly is still too early, while the interval is met on
        // reaching it. With a Stage delay of 5, StageMax must be at least 6. The default positions
        // count only while no position has been loaded.
        return ValidateShowInterstitialDashboard(
        [
            _cacheInterstitialPositons.Count > 0
                ? _cacheInterstitialPositons.Contains(positionType)
                : defaultInterstitialPositons.Contains(positionType),
            AdClock.SecondsSince(lastTimeWatchInterstitial ?? 0) >= timeInterval,
            rules.firstDelayType != FirstDelayType.Sec || AdClock.SecondsSince(timeInit ?? 0) > rules.firstDelay,
            rules.firstDelayType != FirstDelayType.Stage || rules.firstDelay < PlayerDataModel.StageMax,
            lastTimeWatchReward is null,
        ]);
    }

    public bool ValidateShowInterstitialDashboard(bool[] conditions) => !conditions.Contains(false);

    public bool CheckCanShowPauseAds() => true;

    private sealed record Rules(InterstitialPositionType positionId, int interval, int firstDelay, FirstDelayType firstDelayType,
        int rewardVideoInterval, Dictionary<string, int> mediations);
}
