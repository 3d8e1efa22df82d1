/*
 * Forwards reminder settings to the notification plug-in and keeps no copy here; the times go over
 * as boxed longs, in the order of the parameters.
 */
namespace Ronno.Game;

/// <summary>The settings of the local reminder notifications.</summary>
public static class LocalPushManager
{
    private const string Class = "com.kelvo.notification.local.LocalPushManager";

    public static void updateLastOpen() => Plugins.Host.CallStatic(Class, "updateLastOpened");

    public static void UpdatePushConfig(long pushTime, string pushText, long timeFromOpen, long pushInterval) =>
        Plugins.Host.CallStatic(Class, "updateConfig", pushTime, pushText, timeFromOpen, pushInterval);
}
