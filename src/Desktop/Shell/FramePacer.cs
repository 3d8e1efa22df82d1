namespace Ronno.Desktop;

/// <summary>Says how many sixtieths of a second the game owes, so that it runs at one speed on any display.</summary>
public sealed class FramePacer
{
    public const int MostFramesAtOnce = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private TimeSpan simulated;

    /// <summary>A frame may start half a frame early, so the jitter of a 60 Hz display never skips or doubles one.</summary>
    public TimeSpan WaitAt(TimeSpan now) => TimeSpan.FromTicks(Math.Max(0, (simulated + Frame / 2 - now).Ticks));

    /// <summary>The frames to run now. After a long stall the rest is forgiven.</summary>
    public int FramesAt(TimeSpan now)
    {
        int owed = Math.Max(1, (int)((now - simulated) / Frame));
        simulated = owed > MostFramesAtOnce ? now : simulated + owed * Frame;
        return Math.Min(owed, MostFramesAtOnce);
    }
}
