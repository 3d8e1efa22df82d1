/*
 * Holds the list of networks, their weights and the banner mode from which AdsController builds
 * its adapters. The weights start at a default and are replaced by remote configuration once it
 * can be read; the list comes from Init or the Add methods.
 */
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
        // Replaces the list, so networks added before this call are dropped.
        mediationList = [MediationType.Mediation, MediationType.ThirdMediation];
        return this;
    }

    public MediationPercent GetMediationPercent() => mediationPercent;

    public void LoadMediation() => LoadMediationSettingFromServer();

    public void LoadMediationSettingFromServer()
    {
        const string key = StringConstants.RC_MEDIATION_CONFIG;
        string json = RemoteConfigManager.GetString(key);
        // Remote weights are taken once a run. Empty or unreadable text leaves the flag clear, so
        // the defaults stay in force and a later call tries again.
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

    public void RegistryDefineTag(string tag) { }

    private void Add(MediationType type)
    {
        // AdsController makes one adapter per entry, so a repeated type would be drawn with double
        // its weight.
        if (!mediationList.Contains(type))
        {
            mediationList.Add(type);
        }
    }
}
