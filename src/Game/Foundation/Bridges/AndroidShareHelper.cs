/*
 * Passes a link to the support plug-in and drops whatever it returns; with no host set, both
 * methods throw PlatformNotSupportedException.
 */
namespace Ronno.Game;

/// <summary>Shares a link through another app.</summary>
public static class AndroidShareHelper
{
    private const string Class = $"{Plugins.SupportPackage}.AndroidShareHelper";

    public static void ShareToFBMessenger(string url) => Plugins.Host.CallStatic(Class, "shareLinkToMessenger", url);

    public static void ShareToOthers(string url) => Plugins.Host.CallStatic(Class, "shareLinkToOthers", url);
}
