/*
 * Runs the launch as one routine, LoadingMenuScene, started at the first frame. The bar fills on a
 * fixed timer, then the version check may put an update panel up, the title scene starts loading
 * but is held back, and the policy panel opens if consent is missing. After that the routine waits
 * for the network probe, the opening ad, consent and the SDKs in turn, spawns the ad object and
 * lets the title scene go. The update panel holds nothing up, while missing consent does so for as
 * long as it takes.
 */
namespace Ronno.Game;

/// <summary>
/// The launch screen: it fills its bar, offers an update, and opens the title menu once consent and services
/// are there.
/// </summary>
public sealed class SplashSceneController : Component
{
    private const int BarSteps = 40;
    private const float StepSeconds = 0.1f;
    private const float EmptyBarSeconds = 0.5f;
    private const float FullBarSeconds = 1;

    /// <summary>The longest that the services may hold the player up, in seconds.</summary>
    private const double Patience = 10;

    private SceneObject? updatePanel;

    public required Template gUpdate { get; init; }
    public required SceneObject policyPanel { get; init; }
    public required Template openAdsObj { get; init; }
    public Picture? defaultLoadImage { get; init; }

    /// <summary>Below 0 when a newer version is out.</summary>
    public int compareVersion { get; private set; }

    public bool hasInternet { get; private set; }

    /// <summary>Only a phone's own store can update the game from here.</summary>
    public static void OpenUpdate()
    {
        if (OperatingSystem.IsIOS())
        {
            Outside.Links.Open(SDKDataAssets.Instance.storeUrl);
        }
    }

    public void NotUpdate() => updatePanel?.Active = false;

    public void ShowPanelPolicy() => policyPanel.Active = true;

    public void LoadPanelUpdate() => updatePanel = gUpdate.Spawn(Need<Canvas>().Object);

    public void CheckVersion()
    {
        string latest = RemoteConfigManager.GetString(Constants.VERSION_APP, AppInfo.Version);
        // Compares number by number: 1.4.2 against 1.5 is decided at 4 and 5 and gives a value
        // below 0. With no configured version the app's own stands in, which gives 0 and no panel.
        compareVersion = Numbers(AppInfo.Version).SequenceCompareTo(Numbers(latest));
        if (compareVersion < 0)
        {
            LoadPanelUpdate();
        }
    }

    protected override void FirstFrame()
    {
        policyPanel.Active = false;
        GameData.CheckFirstTime();
        Run(LoadingMenuScene());
    }

    /// <summary>The numbers of a dotted version without trailing zeros, so that 1.10 follows 1.9 and equals 1.10.0.</summary>
    private static ReadOnlySpan<int> Numbers(string version) =>
        version.Split('.').Select(part => int.TryParse(part, out int number) ? number : 0).ToArray().AsSpan().TrimEnd(0);

    private IEnumerable<Wait> LoadingMenuScene()
    {
        defaultLoadImage?.Fill = 0;
        yield return Wait.Seconds(EmptyBarSeconds);
        for (int step = 0; step < BarSteps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            // Ends at 39/40; the last step is left until the title scene has begun to load.
            defaultLoadImage?.Fill = (float)step / BarSteps;
        }

        CheckVersion();
        var menu = Stage.Load(SceneNames.Title, held: true);
        defaultLoadImage?.Fill = 1;
        if (!PlayerPrefMangager.HasAcceptPolicy)
        {
            ShowPanelPolicy();
        }
        // The ad wait below reads hasInternet, which is false until the probe reports, so without
        // this wait the ad would be passed over as if offline.
        yield return Wait.For(Run(CheckInternetConnection()));
        yield return Wait.Seconds(FullBarSeconds);

        // One deadline serves both limited waits: an ad that takes 7 seconds leaves 3 for the
        // SDKs, and time spent on the consent panel counts too.
        double deadline = GameTime.RealNow + Patience;
        Wait AtMostUntilDeadline(Func<bool> ready) => Wait.Until(() => ready() || GameTime.RealNow >= deadline);
        yield return AtMostUntilDeadline(
            () => !hasInternet || SDKPlayerPrefs.AdsRemoved || AdsController.Instance.IsOpenAdHasLoaded());
        // Has no time limit, unlike its neighbours: the menu stays shut until the policy is
        // accepted.
        yield return Wait.Until(() => PlayerPrefMangager.HasAcceptPolicy);
        yield return AtMostUntilDeadline(() => !Outside.Network.IsReachable || SDKInitializer.isAllSdkInitialized);
        yield return Wait.For(Run(CheckOpenAds()));
        menu.Held = false;
    }

    private IEnumerable<Wait> CheckInternetConnection() => NetworkProbe.Check(online => hasInternet = online);

    private IEnumerable<Wait> CheckOpenAds()
    {
        if (OpenAdsController.OpenAppCount > 0 && Outside.Network.IsReachable)
        {
            yield return Wait.Until(() => AdsController.Instance.IsOpenAdHasLoaded() || GameTime.RealNow > Patience);
        }
        openAdsObj.Spawn();
    }
}
