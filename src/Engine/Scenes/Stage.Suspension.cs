namespace Ronno.Engine;

// Holding the whole game still behind something that is not part of it.
public static partial class Stage
{
    private static List<Component>? inFront;

    public static bool IsSuspended => inFront is not null;

    /// <summary>
    /// Sends the game to the background from the next frame on, as if another application had come to the front. Until
    /// <see cref="Resume"/> it is only drawn, while the components of <paramref name="front"/> still get input and frames
    /// (but no steps, routines or tweens).
    /// </summary>
    public static void Suspend(SceneObject front)
    {
        PauseApp(true);
        inFront = [.. front.Tree().SelectMany(o => o.Components)];
    }

    public static void Resume()
    {
        inFront = null;
        PauseApp(false);
    }

    private static void RunSuspendedFrame()
    {
        GameTime.AdvanceRealTime();
        TakeInput();
        for (int i = 0; i < inFront?.Count; i++)
        {
            if (inFront[i].IsRunning)
            {
                inFront[i].RunPhase(Phases.Frame);
            }
        }
        Settle();
    }
}
