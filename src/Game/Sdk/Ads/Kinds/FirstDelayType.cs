namespace Ronno.Game;

/// <summary>What holds back the first interstitial: nothing, a stage to be passed, or seconds since start-up.</summary>
public enum FirstDelayType
{
    None,
    Stage,
    Sec,
}
