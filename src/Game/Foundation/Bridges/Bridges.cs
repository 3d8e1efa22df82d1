/*
 * Forwards static C# calls to the phone's plug-in classes through Plugins.Host, which throws
 * PlatformNotSupportedException until a host is set. Classes and methods are named by strings, so
 * the compiler cannot catch a misspelt one. No state is kept here between calls.
 */
namespace Ronno.Game;

/// <summary>Whether the social apps are installed.</summary>
public static class AndroidHelper
{
    private const string Class = $"{Plugins.SupportPackage}.AndroidHelper";

    public static bool IsFBInstalled() => Plugins.Host.CallStatic(Class, "isFBInstalled") is true;

    public static bool IsFBMessengerInstalled() => Plugins.Host.CallStatic(Class, "isFBMessengerInstalled") is true;
}

/// <summary>Shares a link through another app.</summary>
public static class AndroidShareHelper
{
    private const string Class = $"{Plugins.SupportPackage}.AndroidShareHelper";

    public static void ShareToFBMessenger(string url) => Plugins.Host.CallStatic(Class, "shareLinkToMessenger", url);

    public static void ShareToOthers(string url) => Plugins.Host.CallStatic(Class, "shareLinkToOthers", url);
}

/// <summary>Whether the display has a notch.</summary>
public static class NotchUtil
{
    private const string Class = $"{Plugins.SupportPackage}.NotchUtil";

    /// <summary>
    /// Convert.ToInt32 accepts a boxed bool or number: true gives 1, while false and null give 0.
    /// </summary>
    public static int hasDeviceNotch() =>
        Convert.ToInt32(Plugins.Host.CallStatic(Class, "hasDeviceNotch", Plugins.Host.CurrentActivity));
}

/// <summary>The settings of the local reminder notifications.</summary>
public static class LocalPushManager
{
    private const string Class = "com.kelvo.notification.local.LocalPushManager";

    /// <summary>
    /// The plug-in's method is spelt differently from this one, and the string is what has to
    /// match.
    /// </summary>
    public static void updateLastOpen() => Plugins.Host.CallStatic(Class, "updateLastOpened");

    /// <summary>
    /// The arguments are matched by position, so reordering them would change their meaning without
    /// a compile error.
    /// </summary>
    public static void UpdatePushConfig(long pushTime, string pushText, long timeFromOpen, long pushInterval) =>
        Plugins.Host.CallStatic(Class, "updateConfig", pushTime, pushText, timeFromOpen, pushInterval);
}
