namespace Ronno.Game;

/// <summary>Whether the display has a notch.</summary>
public static class NotchUtil
{
    private const string Class = $"{Plugins.SupportPackage}.NotchUtil";

    public static int hasDeviceNotch() =>
        Convert.ToInt32(Plugins.Host.CallStatic(Class, "hasDeviceNotch", Plugins.Host.CurrentActivity));
}
