/*
 * Enlist only queues a component; AdmitNewcomers later gives it its first frame and inserts it
 * into the sorted list of each phase its type uses. Run admits the queue before walking its
 * phase's list, so something enabled during the steps can still take part in the same frame's
 * later phases. The Listed bits on each component mirror its place in the queue and the lists, and
 * must change together with them.
 */
namespace Ronno.Engine;

[Flags]
internal enum Phases { FirstFrame = 1, Step = 2, Frame = 4, LateFrame = 8 }

/// <summary>The running components of each phase of a frame, in order. One that does not use a phase costs it nothing.</summary>
internal static class Schedule
{
    [KeptAcrossBoots]
    private static readonly Dictionary<Type, Phases> PhasesByType = [];

    private static readonly List<Component> Newcomers = [];
    private static readonly List<Component> Starting = [];
    private static readonly List<Component> Steps = [];
    private static readonly List<Component> Frames = [];
    private static readonly List<Component> LateFrames = [];
    private static readonly Comparer<Component> Order = Comparer<Component>.Create(Component.InOrder);

    public static void Enlist(Component component)
    {
        if ((component.Listed & Phases.FirstFrame) == 0)
        {
            component.Listed |= Phases.FirstFrame;
            Newcomers.Add(component);
        }
    }

    public static void Run(Phases phase)
    {
        AdmitNewcomers();
        var list = phase == Phases.Step ? Steps : phase == Phases.Frame ? Frames : LateFrames;
        bool anyStopped = false;
        // Components enabled during this walk wait in Newcomers and stopped ones stay until it
        // ends, so the list does not change under the enumerator.
        foreach (var component in list)
        {
            if (component.IsRunning)
            {
                component.RunPhase(phase);
            }
            else
            {
                anyStopped = true;
            }
        }
        if (anyStopped)
        {
            DropStopped(list, phase);
        }
    }

    /// <summary>Gives first frames to everything newly enabled, and to whatever those create in turn.</summary>
    public static void AdmitNewcomers()
    {
        // First frames may enlist more components, so rounds repeat until one adds none. Order
        // holds within a round, not between rounds.
        while (Newcomers.Count > 0)
        {
            Starting.Clear();
            Starting.AddRange(Newcomers);
            Newcomers.Clear();
            Starting.Sort(Order);
            foreach (var component in Starting)
            {
                // Cleared before the first frame runs, so that a component enabled again during it
                // can queue anew.
                component.Listed &= ~Phases.FirstFrame;
                if (component.IsRunning)
                {
                    Admit(component);
                }
            }
            Starting.Clear();
        }
    }

    private static void Admit(Component component)
    {
        // A component that was stopped and enabled again rejoins its lists without a second first
        // frame.
        if (!component.HadFirstFrame)
        {
            component.HadFirstFrame = true;
            component.RunPhase(Phases.FirstFrame);
        }
        var type = component.GetType();
        if (!PhasesByType.TryGetValue(type, out var used))
        {
            PhasesByType[type] = used = Component.PhasesOf(type);
        }
        Insert(Steps, component, used & Phases.Step);
        Insert(Frames, component, used & Phases.Frame);
        Insert(LateFrames, component, used & Phases.LateFrame);
    }

    private static void Insert(List<Component> list, Component component, Phases phase)
    {
        // False when the type does not use the phase (phase is 0) or the component is already
        // listed.
        if ((phase & ~component.Listed) != 0)
        {
            component.Listed |= phase;
            // For a missing item BinarySearch returns the complement of its insertion index, such
            // as -2 for index 1. Two different components must therefore not compare as equal, or
            // the index turns negative and Insert throws.
            list.Insert(~list.BinarySearch(component, Order), component);
        }
    }

    /// <summary>
    /// Closes the gaps in one pass and keeps the order. Clearing the phase's bit lets Insert list
    /// the component again later.
    /// </summary>
    private static void DropStopped(List<Component> list, Phases phase)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
            {
                list[kept++] = list[i];
            }
            else
            {
                list[i].Listed &= ~phase;
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }
}
