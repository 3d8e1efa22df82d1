namespace Ronno.Game;

/// <summary>
/// Starts the outside services at launch, each after the one before: analytics with remote configuration, attribution,
/// the backend, the ad networks.
/// </summary>
public sealed partial class SDKInitializer : Component
{
    private bool isAnalyticsCheckEnded;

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
        InitializeAnalytics();
        Run(NextSdkInit());
    }

    private IEnumerable<Wait> NextSdkInit()
    {
        yield return Wait.Until(() => isAnalyticsInitialized);
        LogTiming(ThirdPartySDK.ANALYTICS);

        InitializeAttribution();
        yield return Wait.Until(() => isAttributionInitialized);
        LogTiming(ThirdPartySDK.ATTRIBUTION);

        GameServices.Instance!.Initialize();
        yield return Wait.Until(() => GameServices.isReady);
        LogTiming(ThirdPartySDK.KLV_SERVICES);

        AdsController.Instance.InitAllAdsNetwork();
        SetupSessionTimeCount();
        LogTiming(ThirdPartySDK.TARVEX_ADS_SERVICES);
    }

    private void InitializeAnalytics()
    {
        Outside.Push?.Listen(OnPushTokenReceived, OnPushMessageReceived);
        Outside.Analytics.CheckDependencies(problem =>
        {
            if (problem is not null)
            {
                Log.Error($"The analytics service is not available: {problem}");
            }
            isAnalyticsCheckEnded = true;
        });
        Run(IEndInitAnalytics());
    }

    /// <summary>Goes on whatever the check found, so that a broken service cannot keep the game from starting.</summary>
    private IEnumerable<Wait> IEndInitAnalytics()
    {
        yield return Wait.Until(() => isAnalyticsCheckEnded);
        InitializeAnalyticsComponents();
    }

    private static void InitializeAnalyticsComponents()
    {
        RemoteConfigManager.InitializeRemoteConfig();
        GameAnalytics.isAnalyticsInitialized = true;
        RemoteConfigManager.isAnalyticsInitialized = true;
        isAnalyticsInitialized = true;
        GameAnalyticsV2.GetEventIDFromServer();
    }

    private static void SetupSessionTimeCount() => PlayerDataModel.CheckRetention();

    // The game makes no use of push messages.
    private static void OnPushTokenReceived(string token) { }

    private static void OnPushMessageReceived(string message) { }

    private static void LogTiming(ThirdPartySDK step) => Log.Info($"TibInit {step} {GameTime.RealNow:0.00}");
}
