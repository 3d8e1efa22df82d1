/*
 * Asks the support plug-in through Plugins.Host about each app; any answer but a boxed true, null
 * included, counts as not installed.
 */
namespace Ronno.Game;

/// <summary>Whether the social apps are installed.</summary>
public static class AndroidHelper
{
    private const string Class = $"{Plugins.SupportPackage}.AndroidHelper";

    public static bool IsFBInstalled() => Plugins.Host.CallStatic(Class, "isFBInstalled") is true;

    public static bool IsFBMessengerInstalled() => Plugins.Host.CallStatic(Class, "isFBMessengerInstalled") is true;
}
