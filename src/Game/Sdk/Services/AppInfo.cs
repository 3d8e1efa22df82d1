namespace Ronno.Game;

/// <summary>How this build names itself to the outside services.</summary>
public static class AppInfo
{
    public const string Identifier = "com.kelvo.ronno";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
