namespace Ronno.Game;

/// <summary>Everything beyond the game that it talks to, by role. The composition root fills it in at boot.</summary>
public static class Outside
{
    public static IRemoteConfigService RemoteConfig { get => Connected(field); set; }
    public static IAnalyticsService Analytics { get => Connected(field); set; }
    public static IAttributionService Attribution { get => Connected(field); set; }
    public static ICrashReporter CrashReporter { get => Connected(field); set; }
    public static IAdMediation Ads { get => Connected(field); set; }
    public static INetwork Network { get => Connected(field); set; }
    public static IDevice Device { get => Connected(field); set; }
    public static IStore Store { get => Connected(field); set; }
    public static ILinks Links { get => Connected(field); set; }

    /// <summary>Null on a platform without in-app updates.</summary>
    public static IUpdateStore? UpdateStore { get; set; }

    /// <summary>Null on a platform without push messages.</summary>
    public static IPushMessaging? Push { get; set; }

    private static T Connected<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException($"No {typeof(T).Name} was connected at boot.");
}
