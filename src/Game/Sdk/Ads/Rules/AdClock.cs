namespace Ronno.Game;

/// <summary>
/// The time stamps by which ads are spaced, on the clock that the player cannot turn. A stamp of 0 is long ago.
/// </summary>
internal static class AdClock
{
    public static double Now => Extension.ToJavaTimeStamp(Clock.SteadyNow);

    public static double SecondsSince(double stamp) => Extension.DeltaSecond(Now, stamp);
}
