namespace Ronno.Game;

/// <summary>The "ad_phase" values of analytics.</summary>
public static class AdPhase
{
    /// <summary>The first ad of a chained pair.</summary>
    public const int First = 1;

    /// <summary>Any other ad.</summary>
    public const int Second = 2;
}
