using System.Diagnostics;
using System.Runtime;

namespace Ronno.Playtest;

/// <summary>
/// What a frame, or a few frames together, spent their time on: the game's update and the drawing, the code that the
/// thread running them compiled for the first time, the collections and how long they paused the game, and the work of
/// art. Times are milliseconds.
/// </summary>
internal sealed record FrameCost(
    double Total, double Update, double Drawing, long Compiled, double Compiling, int[] Collections, double Paused, ArtWork Art)
{
    public static FrameCost operator +(FrameCost one, FrameCost other) => new(
        one.Total + other.Total,
        one.Update + other.Update,
        one.Drawing + other.Drawing,
        one.Compiled + other.Compiled,
        one.Compiling + other.Compiling,
        [.. one.Collections.Zip(other.Collections, (a, b) => a + b)],
        one.Paused + other.Paused,
        one.Art + other.Art);

    public override string ToString() =>
        $"{Total:0.#} ms: update {Update:0.#}, drawing {Drawing:0.#}; {Compiled} methods compiled in {Compiling:0.#} ms; "
        + $"collections by generation {string.Join("/", Collections)}, paused {Paused:0.#} ms; art {Art}";

    /// <summary>Takes a frame's readings: call <see cref="Begin"/>, <see cref="Updated"/> and <see cref="End"/> in turn.</summary>
    public sealed class Meter(ArtStock stock)
    {
        private long began;
        private long updated;
        private long compiled;
        private TimeSpan compiling;
        private readonly int[] collections = new int[GC.MaxGeneration + 1];
        private TimeSpan paused;
        private ArtWork art;

        public void Begin()
        {
            began = Stopwatch.GetTimestamp();
            compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
            compiling = JitInfo.GetCompilationTime(currentThread: true);
            for (int generation = 0; generation < collections.Length; generation++)
            {
                collections[generation] = GC.CollectionCount(generation);
            }
            paused = GC.GetTotalPauseDuration();
            art = stock.Work;
        }

        public void Updated() => updated = Stopwatch.GetTimestamp();

        public FrameCost End()
        {
            long ended = Stopwatch.GetTimestamp();
            // A collection of a generation collects the younger ones too: each is counted once, at the oldest.
            int[] counted = new int[collections.Length];
            for (int generation = counted.Length - 1, older = 0; generation >= 0; generation--)
            {
                int all = GC.CollectionCount(generation) - collections[generation];
                counted[generation] = all - older;
                older = all;
            }
            return new(
                Stopwatch.GetElapsedTime(began, ended).TotalMilliseconds,
                Stopwatch.GetElapsedTime(began, updated).TotalMilliseconds,
                Stopwatch.GetElapsedTime(updated, ended).TotalMilliseconds,
                JitInfo.GetCompiledMethodCount(currentThread: true) - compiled,
                (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
                counted,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                stock.Work - art);
        }
    }
}
