namespace Ronno.Engine;

/// <summary>Time as the frames count it. Game time obeys <see cref="Scale"/>; real time does not.</summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>1 in play, 0 while the game stands still. A change takes hold with the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float Delta { get; private set; } = FrameLength;

    public static long Frame { get; private set; }

    /// <summary>Seconds of game time since boot.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of real time since boot.</summary>
    public static double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>Whether game time has come to a moment, give or take the rounding in a sum of frame lengths.</summary>
    public static bool HasReached(double moment) => Now >= moment - FrameLength / 100;

    internal static void Advance()
    {
        Frame++;
        Delta = Scale * FrameLength;
        Now += (double)Scale / FramesPerSecond;
    }

    /// <summary>A frame of a suspended game: game time stands still, and whatever is in front moves at full speed.</summary>
    internal static void AdvanceRealTime()
    {
        Frame++;
        Delta = FrameLength;
    }
}
