/*
 * Supplies the per-level jobs that LevelJobs shares out among processes. Replay loads a stored run
 * and plays it; record does the same first and searches for a new run only if that fails or all
 * levels are to be redone. A search passes its result through the same Play before it is stored.
 * Failures leave a job as exceptions, which LevelJobs turns into failed lines.
 */
using System.Diagnostics;

namespace Ronno.Playtest;

/// <summary>"record" finds and stores a run of a level; "replay" plays the stored runs and checks that they still win.</summary>
internal static class RunCommands
{
    public const string RecordUsage = """
        record [LEVEL...] [--seconds N] [--jobs N] [--all]
          Finds a three-star run of each level (7, x7 for the event, 11-20; all without any) and stores it in tests/runs.
          A level whose stored run still passes is left alone unless --all is given. Each gets N seconds (120).
        """;

    public const string ReplayUsage = """
        replay [LEVEL...] [--jobs N]
          Plays the stored runs and prints a line for each.
        """;

    /// <summary>A collectible star that is still out of reach at this effort is reported, and the run kept without it.</summary>
    private const int EffortForStars = 8;

    public static int Record(CommandLine options)
    {
        int seconds = options.Number("--seconds", 120);
        bool all = options.Flag("--all");
        // Each worker is a new process that reads its own options, so whatever affects the job has
        // to be repeated here.
        string[] passedOn = ["record", "--seconds", $"{seconds}", .. all ? ["--all"] : Array.Empty<string>()];
        return LevelJobs.Run(options, passedOn, level => (all ? null : TryReplay(level)) ?? Search(level, TimeSpan.FromSeconds(seconds)));
    }

    public static int Replay(CommandLine options) => LevelJobs.Run(options, ["replay"], level => Play(level, StoredRun.Load(level)));

    /// <summary>
    /// Nothing here checks the outcome after Finish, so a run that does not win must be stopped by
    /// an exception from there.
    /// </summary>
    private static string Play(LevelId level, List<Pad> run)
    {
        var attempt = Attempt.Begin(level);
        attempt.Finish(run);
        return $"won, {(level.IsEvent ? "no stars to earn" : Attempt.ScoreText)}, {run.Count / GameTime.FramesPerSecond} s";
    }

    private static string? TryReplay(LevelId level)
    {
        try
        {
            // Only a PlayException leads on to a new search; any other exception fails the level.
            return Play(level, StoredRun.Load(level));
        }
        catch (PlayException)
        {
            return null;
        }
    }

    private static string Search(LevelId level, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        string? bestWin = null;
        HashSet<Vector2>? unreached = null;
        // Effort goes 2, 4, 8 and so on, each time with a fresh attempt and search. The passes
        // share one limit: if the first took 30 of 120 seconds, the next gets 90.
        for (int effort = 2; ; effort *= 2)
        {
            var search = new RunSearch(Attempt.Begin(level), effort);
            search.Run(limit - clock.Elapsed);
            bestWin = search.Win?.Score ?? bestWin;
            (unreached ??= search.UnreachedStars).IntersectWith(search.UnreachedStars);
            // The set keeps only stars that every pass so far has missed. With some left, a
            // full-score run is turned down at efforts 2 and 4 and accepted from 8 on.
            if (search.HasAllStars && (unreached.Count == 0 || effort >= EffortForStars))
            {
                // The search rewinds the game; only a run that also wins when played straight through counts.
                var run = search.Win!.Value.Step.WholeRun();
                // Playing comes before saving, so that a run which fails here throws and leaves
                // the stored one untouched.
                string result = Play(level, run);
                StoredRun.Save(level, run);
                return $"{result}; found in {clock.Elapsed.TotalSeconds:0} s at effort {effort}"
                    + string.Concat(unreached.Select(star => $"; never took the star at {Attempt.PlaceText(star)}"));
            }
            if (clock.Elapsed >= limit)
            {
                var furthest = search.Furthest;
                // The place reported is that of the last pass, while the best win may come from an
                // earlier one.
                throw new PlayException(bestWin is not null
                    ? $"won with only {bestWin}"
                    : $"got no further than {Attempt.PlaceText(furthest.Place)} ({furthest.Leg}, {furthest.Hits} hits)");
            }
        }
    }
}
