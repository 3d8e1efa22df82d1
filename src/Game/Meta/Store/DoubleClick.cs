namespace Ronno.Game;

/// <summary>Tells the second half of a double click from a second decision.</summary>
public static class DoubleClick
{
    public const float Seconds = 0.35f;

    /// <summary>Whether a click made now belongs to one made at that real time.</summary>
    public static bool Follows(double firstClick) => GameTime.RealNow - firstClick < Seconds;
}
