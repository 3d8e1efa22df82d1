namespace Ronno.Game;

/// <summary>Asks for an app-open ad at every launch but the first, and on coming back from the background.</summary>
public sealed class OpenAdsController : Component
{
    private const string OpenAppCountKey = "open_app_count";
    private const float LaunchDelaySeconds = 0.2f;

    /// <summary>The first launch with an ad. Returns get theirs from the count after it.</summary>
    private const int FirstGreetedCount = 2;

    private double _lastTimeWatchOpenAds;

    public static OpenAdsController? Instance { get => field.IfAlive(); private set; }

    /// <summary>Launches and returns from the background, over the life of the install.</summary>
    public static int OpenAppCount { get => Prefs.GetInt(OpenAppCountKey); set => Prefs.SetInt(OpenAppCountKey, value); }

    private static bool Allowed => RemoteConfigManager.GetBool(StringConstants.RC_CAN_SHOW_AOA);

    public void ShowOpenAds()
    {
        if (Allowed)
        {
            AdsController.Instance.ShowAppOpenAd(isBlock: false);
        }
    }

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        Instance = this;
        Stage.Keep(Object);
    }

    protected override void FirstFrame()
    {
        OpenAppCount++;
        AdsController.OnAppOpenAdsClose += OnAppOpenAdsClose;
        CheckShowOpenAdsAtStart();
    }

    protected override void OnDestroyed() => AdsController.OnAppOpenAdsClose -= OnAppOpenAdsClose;

    protected override void OnAppPause(bool paused)
    {
        if (!paused && !AdsController.isShowing)
        {
            CheckShowOpenAdWhenBack();
        }
    }

    private void CheckShowOpenAdsAtStart()
    {
        if (!AdsController.hasShowOpenAds && OpenAppCount >= FirstGreetedCount)
        {
            AdsController.hasShowOpenAds = true;
            After(Wait.RealSeconds(LaunchDelaySeconds), ShowOpenAds);
        }
    }

    private void CheckShowOpenAdWhenBack()
    {
        OpenAppCount++;

        // Closing an app-open ad is itself a return; with no interval at all, one would follow another for ever.
        long interval = Math.Max(1, RemoteConfigManager.GetLong(StringConstants.RC_APPOPEN_INTERVAL));
        if (AdClock.SecondsSince(_lastTimeWatchOpenAds) >= interval && OpenAppCount > FirstGreetedCount && Allowed)
        {
            AdsController.Instance.ShowAppOpenAd(isBlock: true);
        }
    }

    private void OnAppOpenAdsClose() => _lastTimeWatchOpenAds = AdClock.Now;
}
