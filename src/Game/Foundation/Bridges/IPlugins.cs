namespace Ronno.Game;

/// <summary>The phone's plug-in classes, called by class and method name.</summary>
public interface IPlugins
{
    object? CallStatic(string className, string method, params object[] arguments);

    /// <summary>Calls a method of an object that an earlier call returned.</summary>
    object? Call(object target, string method, params object[] arguments);

    /// <summary>The screen that the game runs in, which some plug-ins ask for.</summary>
    object CurrentActivity { get; }
}

/// <summary>The plug-ins that the bridges call. A desktop has none, so there every call fails.</summary>
public static class Plugins
{
    internal const string SupportPackage = "com.kelvo.gamesupport.utils";

    public static IPlugins Host { get => field ?? throw new PlatformNotSupportedException("This device has no plug-ins."); set; }
}
