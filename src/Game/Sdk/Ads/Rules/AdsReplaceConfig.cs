namespace Ronno.Game;

/// <summary>The operator's table that, position by position, can suppress an ad or chain a second one after it.</summary>
public sealed class AdsReplaceConfig : SingletonScriptableObject<AdsReplaceConfig>
{
    private static bool adsConfigLoaded;

    private AdShowData adShowData = new([], interSecond: 25);

    /// <summary>Draws in a row, at any position, that could have had a second ad and got none.</summary>
    private int firstShowOnlyCount;

    /// <summary>The first ad of a pair is about to show.</summary>
    public static event Action? onSequenceAdStart;

    /// <summary>A second after every full-screen request has ended, chained or not.</summary>
    public static event Action? onSequenceAdStop;

    public void LoadAdReplaceConfig()
    {
        const string key = StringConstants.RC_AD_REPLACE_CONFIG;
        if (!adsConfigLoaded && RemoteConfigManager.GetString(key) is { Length: > 0 } json)
        {
            adShowData = OutsideJson.Read<AdShowData>(json, $"\"{key}\"") ?? adShowData;
        }
        adsConfigLoaded = true;
    }

    public int GetInterSecond() => adShowData.interSecond;

    public AdShowResult CheckAdReplaceShow(string position)
    {
        if (adShowData.data.Find(info => info.position == position) is not { } record)
        {
            return new(AdShowKind.NotListed, AdShowKind.None);
        }

        // One roll decides both ads.
        int roll = Dice.Whole(1, AdShowPercent.Certain + 1);
        var result = new AdShowResult(record.L1.GetAdShow(roll), record.L2.GetAdShow(roll));
        if (result.secondResult == AdShowKind.None && record.L2.AnyPossible)
        {
            if (++firstShowOnlyCount != record.sureRate)
            {
                return result;
            }
            result = result with { secondResult = AdShowKind.AppOpen };
        }
        firstShowOnlyCount = 0;
        return result;
    }

    internal static void StartSequence() => onSequenceAdStart?.Invoke();

    internal static void StopSequence() => onSequenceAdStop?.Invoke();
}
