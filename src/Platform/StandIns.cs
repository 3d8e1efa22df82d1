namespace Ronno.Platform;

/// <summary>
/// The desktop's stand-ins for the services that a phone would reach over the network. Out of the box nothing leaves
/// the machine, and every answer comes on the main thread after a fixed number of frames.
/// </summary>
/// <param name="dataFolder">Where settings are read and events written. Without one, runs repeat exactly.</param>
public sealed class StandIns(string? dataFolder)
{
    private const string RegisteredWithKey = "registered_with_backend";

    public LocalRemoteConfig RemoteConfig { get; } = new(DataFile.Read(dataFolder, LocalRemoteConfig.FileName));
    public EventJournal Journal { get; } = new(dataFolder);
    public HouseAds Ads { get; } = new();

    /// <summary>Plugs the stand-ins into a game that has been booted and has had its content defined.</summary>
    public void Connect()
    {
        var settings = Settings.Read(dataFolder);
        settings.ApplyTo(SDKDataAssets.Instance);
        ForgetPlayerOfOtherBackend(settings.Backend);

        Outside.RemoteConfig = RemoteConfig;
        Outside.Analytics = new LocalAnalytics(Journal);
        Outside.Attribution = new LocalAttribution(Journal);
        Outside.CrashReporter = new LocalCrashReporter(Journal);
        Outside.Ads = Ads;
        Outside.Store = new PretendStore();
        Outside.Network = settings.Backend is { } address ? BackendNetwork.Remote(address) : BackendNetwork.InProcess();
        Outside.Device = new DesktopDevice(repeatable: dataFolder is null);
        Outside.Links = new BrowserLinks(BrowserLinks.LaunchBrowser);
    }

    // A player id means something only to the backend that gave it out.
    private static void ForgetPlayerOfOtherBackend(Uri? backend)
    {
        string host = backend?.Authority ?? "";
        if (Prefs.GetString(RegisteredWithKey) != host)
        {
            Prefs.SetString(RegisteredWithKey, host);
            TarvexPlayerPrefs.PlayerId = TarvexPlayerPrefs.Unregistered;
        }
    }
}
