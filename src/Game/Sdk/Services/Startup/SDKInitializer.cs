namespace Ronno.Game;

/// <summary>
/// Starts the outside services at launch, each after the one before: analytics with remote configuration, attribution,
/// the backend, the ad networks.
/// </summary>
public sealed partial class SDKInitializer : Component
{
    /// <summary>Counted from the start of the application, not from the request.</summary>
    private const double AttributionPatienceSeconds = 3;

    public static bool isAnalyticsInitialized { get; private set; }
    public static bool isAttributionInitialized { get; private set; }

    public static bool isAllSdkInitialized => isAttributionInitialized
        && isAnalyticsInitialized
        && GameServices.isReady
        && AdsController.Instance.hasCallsdkInitialized
        && AdsController.Instance.CheckAllSdkInitialized()
        && AdsConfigManager.isInitialized;

    /// <summary>Whether to ask the attribution service where the install came from.</summary>
    public bool getConversionData { get; init; } = true;

    protected override void FirstFrame()
    {
        PlayerDataModel.GetPlayerData();
        RemoteConfigManager.SetDefaultParam();
        SDKDataAssets.Instance.ParseData();
        Run(NextSdkInit());
    }

    private IEnumerable<Wait> NextSdkInit()
    {
        bool isAnalyticsCheckEnded = false;
        Outside.Analytics.CheckDependencies(problem =>
        {
            if (problem is not null)
            {
                Log.Error($"The analytics service is not available: {problem}");
            }
            isAnalyticsCheckEnded = true;
        });
        yield return Wait.Until(() => isAnalyticsCheckEnded);
        InitializeAnalyticsComponents();
        LogTiming(ThirdPartySDK.ANALYTICS);

        Outside.Attribution.Start(GameSDKSettings.attributionKey, GameSDKSettings.appleAppId,
            getConversionData ? this : null, _ => isAttributionInitialized = true);
        yield return Wait.Until(() => isAttributionInitialized || GameTime.RealNow > AttributionPatienceSeconds);
        isAttributionInitialized = true;
        Outside.Attribution.StartAdRevenueConnector();
        LogTiming(ThirdPartySDK.ATTRIBUTION);

        GameServices.Instance!.Initialize();
        yield return Wait.Until(() => GameServices.isReady);
        LogTiming(ThirdPartySDK.KLV_SERVICES);

        AdsController.Instance.InitAllAdsNetwork();
        PlayerDataModel.CheckRetention();
        LogTiming(ThirdPartySDK.TARVEX_ADS_SERVICES);
    }

    private static void InitializeAnalyticsComponents()
    {
        RemoteConfigManager.InitializeRemoteConfig();
        GameAnalytics.isAnalyticsInitialized = true;
        RemoteConfigManager.isAnalyticsInitialized = true;
        isAnalyticsInitialized = true;
        GameAnalyticsV2.GetEventIDFromServer();
    }

    private static void LogTiming(ThirdPartySDK step) => Log.Info($"TibInit {step} {GameTime.RealNow:0.00}");
}

/// <summary>The steps of the start-up.</summary>
public enum ThirdPartySDK
{
    SOCIAL_SDK,
    ANALYTICS,
    ATTRIBUTION,
    KLV_SERVICES,
    TARVEX_ADS_SERVICES,
}
