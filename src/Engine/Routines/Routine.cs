/*
 * Steps an iterator script from wait to wait for a component. The constructor lists the routine
 * and runs it to its first wait; ResumeAll then goes through the shared list and resumes those
 * whose wait is over. Stopping only makes IsRunning false, and the routine leaves the list in a
 * pass with endOfFrame set.
 */
namespace Ronno.Engine;

/// <summary>A script that runs across frames on behalf of a component, resuming after each <see cref="Wait"/> it yields.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> script;
    private Wait wait;
    private double waitBegan;
    private long waitFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> script)
    {
        this.owner = owner;
        this.script = script.GetEnumerator();
        generation = owner.RoutineGeneration;
        ended = !owner.Object.IsLive;
        if (!ended)
        {
            All.Add(this);
            Resume();
        }
    }

    /// <summary>
    /// StopRoutines raises the owner's generation, which ends all its earlier routines without
    /// searching the list.
    /// </summary>
    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    /// <summary>Ends the routine. If it is the one now running, it carries on to its next wait.</summary>
    public void Stop() => ended = true;

    internal static void ResumeAll(bool endOfFrame)
    {
        // The count is fixed first, so routines started during this pass, already at their first
        // wait, are left for a later one.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsRunning && All[i].wait.IsEndOfFrame == endOfFrame)
            {
                All[i].ResumeIfDue();
            }
        }
        if (endOfFrame)
        {
            All.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    private void ResumeIfDue()
    {
        try
        {
            // The frame check comes first, so Seconds(0) yielded in frame 10 resumes in frame 11
            // at the earliest.
            if (!wait.IsEndOfFrame && (waitFrame == GameTime.Frame || !wait.IsOver(waitBegan)))
            {
                return;
            }
        }
        catch (Exception e) when (Log.Survives(e, owner.Object))
        {
            ended = true;
            return;
        }
        Resume();
    }

    private void Resume()
    {
        try
        {
            if (script.MoveNext())
            {
                wait = script.Current;
                (waitBegan, waitFrame) = (wait.Now, GameTime.Frame);
                return;
            }
        }
        catch (Exception e) when (Log.Survives(e, owner.Object))
        {
        }
        // Reached when the script has finished or threw an exception that was survived.
        ended = true;
    }
}
