using System.Text.Json.Serialization;

namespace Ronno.Game;

/// <summary>Which ad networks are used, and with what weights.</summary>
public sealed class AdsSetting : SingletonScriptableObject<AdsSetting>
{
    private static bool mediationLoaded;

    private MediationPercent mediationPercent = MediationPercent.Default;

    public BannerShowMode bannerMode { get; set; } = BannerShowMode.BOT_ONLY;
    public List<MediationType> mediationList { get; set; } = [];

    /// <summary>The settings for a facade that was given none.</summary>
    public AdsSetting Init()
    {
        bannerMode = BannerShowMode.BOT_ONLY;
        mediationList = [MediationType.Mediation, MediationType.ThirdMediation];
        return this;
    }

    public MediationPercent GetMediationPercent() => mediationPercent;

    public void LoadMediation() => LoadMediationSettingFromServer();

    public void LoadMediationSettingFromServer()
    {
        const string key = StringConstants.RC_MEDIATION_CONFIG;
        string json = RemoteConfigManager.GetString(key);
        if (!mediationLoaded && json.Length > 0 && OutsideJson.Read<MediationData>(json, $"\"{key}\"") is { } remote)
        {
            mediationLoaded = true;
            mediationPercent = remote.data;
            GameAnalytics.LogAnalyticsUserProperty(key, mediationPercent);
        }
    }

    public void SetupMediation()
    {
        if (mediationPercent.Mediation > 0)
        {
            AddMediation();
        }
    }

    public void AddMediation() => Add(MediationType.Mediation);

    public void AddSecondMediation() => Add(MediationType.SecondMediation);

    public void AddThirdMediation() => Add(MediationType.ThirdMediation);

    private void Add(MediationType type)
    {
        if (!mediationList.Contains(type))
        {
            mediationList.Add(type);
        }
    }
}

/// <summary>The document under the remote key "mediation_config".</summary>
public sealed record MediationData(MediationPercent data) : ICheckedDocument
{
    public string? FindFault() =>
        data is { Mediation: >= 0, SecondMediation: >= 0, ThirdMediation: >= 0 } ? null : "a weight is negative";
}

/// <summary>Each network's share of the full-screen ads, in percent.</summary>
public sealed record MediationPercent(
    [property: JsonPropertyName(AdSources.Mediation)] int Mediation = 0,
    [property: JsonPropertyName(AdSources.Second)] int SecondMediation = 0,
    [property: JsonPropertyName(AdSources.Third)] int ThirdMediation = 0)
{
    public static MediationPercent Default => new(50, 0, 50);

    public override string ToString() =>
        $"{AdSources.Mediation} {Mediation}, {AdSources.Second} {SecondMediation}, {AdSources.Third} {ThirdMediation}";
}
