namespace Ronno.Game;

/// <summary>Where the interstitial rules come from.</summary>
public enum GettingConfigMethod
{
    SERVER_TARVEX,
    REMOTE_CONFIG,
    NONE,
}
