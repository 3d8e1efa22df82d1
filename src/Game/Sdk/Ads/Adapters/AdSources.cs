namespace Ronno.Game;

/// <summary>The source names of the ad network adapters, as analytics and remote documents spell them.</summary>
public static class AdSources
{
    public const string Mediation = "mediation";
    public const string Second = "second";
    public const string Third = "third";
    public const string Fourth = "fourth";
    public const string AdServer = "adserver";
}
