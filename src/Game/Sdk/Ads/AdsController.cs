namespace Ronno.Game;

/// <summary>
/// The one door through which the game reaches ads. It keeps an adapter for each ad network, decides whether an ad may
/// show and on which network, and hands the outcome back through callbacks.
/// </summary>
public sealed partial class AdsController : SingletonScriptableObject<AdsController>
{
    private readonly List<BaseAds> adsNetworksList = [];
    private int lastMediation;

    public AdsSetting? adsSetting { get; set; }
    public bool hasDualBanner { get; init; }

    /// <summary>The set-up has run. Before it every full-screen request fails and banner calls show nothing.</summary>
    public bool hasCallsdkInitialized { get; private set; }

    /// <summary>Setting it to its own value steps to the next adapter; outside the list it starts over.</summary>
    public int adsNetworkIndex
    {
        get;
        set
        {
            int index = value == field ? value + 1 : value;
            field = index >= 0 && index < adsNetworksList.Count ? index : 0;
        }
    }

    public void InitAllAdsNetwork()
    {
        adsSetting ??= AdsSetting.Instance.Init();
        adsSetting.LoadMediationSettingFromServer();
        if (adsSetting.bannerMode != BannerShowMode.DUAL)
        {
            adsSetting.bannerMode = hasDualBanner ? BannerShowMode.DUAL : BannerShowMode.BOT_ONLY;
        }
        bannerShowMode = adsSetting.bannerMode;

        var weights = adsSetting.GetMediationPercent();
        adsNetworksList.Clear();
        adsNetworksList.AddRange(adsSetting.mediationList.Select(type => MakeAdapter(type, weights)));
        adsNetworksList.ForEach(adapter => adapter.InitAdsNetWork(this));
        hasCallsdkInitialized = true;
    }

    public bool CheckAllSdkInitialized() => adsNetworksList.TrueForAll(adapter => adapter.sdkInitialized);

    public bool IsInitialized() => CheckAllSdkInitialized();

    public BaseAds? GetBaseAdsInstance(string source) => adsNetworksList.Find(adapter => adapter.ValidateNetwork(source));

    private static BaseAds MakeAdapter(MediationType type, MediationPercent weights) => type switch
    {
        MediationType.Mediation => new MediationInstances { mediationPercent = weights.Mediation },
        MediationType.SecondMediation => new SecondMediationInstances { mediationPercent = weights.SecondMediation },
        MediationType.ThirdMediation => new ThirdMediationInstances { mediationPercent = weights.ThirdMediation },
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private int FirstMediationIndex() =>
        lastMediation = new RandomMagicBag([.. adsNetworksList.Select(adapter => (float)adapter.mediationPercent)]).Take();

    /// <summary>The second ad of a pair goes to another network if one is stocked, else to the first in the list.</summary>
    private int NextMediationIndex() => lastMediation = Enumerable.Range(0, adsNetworksList.Count)
        .FirstOrDefault(index => index != lastMediation && adsNetworksList[index].isInterstitialLoaded);
}
