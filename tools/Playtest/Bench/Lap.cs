using System.Diagnostics;

namespace Ronno.Playtest;

/// <summary>One stored run, timed frame by frame from the level's opening to its win dialog. Times are milliseconds.</summary>
internal sealed class Lap
{
    private const int MostFrames = 5 * 60 * GameTime.FramesPerSecond;

    /// <summary>Let go once the lap is summed up: the bench keeps many laps, and would otherwise count them as the game's memory.</summary>
    private List<double>? frames = new(MostFrames);
    private long began;
    private long allocatedBefore;
    private long allocated;
    private int collectionsBefore;

    /// <param name="present">The rest of a frame after its simulation, if that is to count. It gets the frame's number.</param>
    public Lap(LevelId level, Action<int>? present = null, bool loadOnly = false)
    {
        Level = level;
        var run = StoredRun.Load(level);
        var attempt = Attempt.Begin(level, () =>
        {
            Stage.FrameBegan += BeginFrame;
            Stage.FrameEnded += () => EndFrame(present);
            began = Stopwatch.GetTimestamp();
        });
        Kind = GameData.typeMap;
        var processorBefore = Environment.CpuUsage.TotalTime;
        if (!loadOnly)
        {
            attempt.Finish(run);
        }
        ProcessorTime = (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / frames!.Count;
        FullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        frames.Sort();
        if (frames.Count > 0)
        {
            (Mean, Percentile99, KilobytesPerFrame) = (frames.Average(), frames[frames.Count * 99 / 100], allocated / 1024.0 / frames.Count);
        }
        frames = null;
    }

    public LevelId Level { get; }

    public MapLevel.TypeMap Kind { get; }

    /// <summary>From the order to open the level to the end of its first frame.</summary>
    public double Load { get; private set; }

    public double Mean { get; }

    public double Percentile99 { get; }

    /// <summary>For one frame, on all threads together.</summary>
    public double ProcessorTime { get; }

    public double KilobytesPerFrame { get; }

    public int FullCollections { get; }

    private bool IsLoading => Load == 0;

    private void BeginFrame()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        began = IsLoading ? began : Stopwatch.GetTimestamp();
    }

    private void EndFrame(Action<int>? present)
    {
        if (frames is null)
        {
            return;
        }
        present?.Invoke(IsLoading ? 0 : frames.Count + 1);
        double time = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (IsLoading)
        {
            (Load, collectionsBefore) = (time, GC.CollectionCount(GC.MaxGeneration));
        }
        else
        {
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            frames.Add(time);
        }
    }
}
