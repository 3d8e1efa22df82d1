/*
 * Measures the game in stages and prints a row for each figure, with its target if it has one.
 * `Run` times the start of a process, then the simulation without a window, whose ranking of the
 * levels decides what `MeasureWindow` plays on screen; memory and the single moments follow in
 * that same window. The order matters, since later figures build on what earlier stages loaded.
 * All figures end in `Row`, which records a miss in `missed`, and that becomes the exit code.
 */
namespace Ronno.Playtest;

/// <summary>"bench": measures the game on stored runs and holds the figures against their targets.</summary>
internal sealed class BenchCommand
{
    public const string Usage = """
        bench [LEVEL...] [--moments-only]
          Times the stored runs (all of them), then plays the heaviest level of each kind in a window. Each figure is that
          of the worst level. Then it meets, paced as a player meets them, the moments at which stowed art is shown again,
          over a few rounds: a moment's figure is its first round, the one a player meets, and beside it stands the median
          of the later rounds. Like a first launch, it runs with the graphics driver's shader cache off. Needs a display and
          a quiet machine; fails if a target is missed. --moments-only skips to those moments.
        """;

    /// <summary>
    /// Caps the simulation's second round as well as the levels played in the window.
    /// </summary>
    private const int LevelsForMemory = 30;

    /// <summary>One of the shortest runs of a plain level, whose win shows the dialog and nothing over it.</summary>
    private const int MomentsLevel = 3;

    /// <summary>The levels that only make up the number for the memory figure are drawn this seldom, to save time.</summary>
    private const int GlanceEvery = 30;

    /// <summary>
    /// Set by `Row` and not cleared again, so a single miss anywhere makes the command return 1.
    /// </summary>
    private bool missed;

    public static int Run(CommandLine options)
    {
        // With this option the program only launches for a first picture, and returns before it
        // touches the driver's cache or prints the table's header.
        if (options.Option(FirstPicture.Option) is { } dataFolder)
        {
            return FirstPicture.Launch(dataFolder);
        }

        bool momentsOnly = options.Flag("--moments-only");
        var named = options.Words().SelectMany(LevelId.Parse).ToList();
        var bench = new BenchCommand();
        // Has to come before the first window, because the figures are meant to include the shader
        // work of a first launch.
        Console.WriteLine(DriverCache.TurnOff());
        Console.WriteLine($"{"Figure",-52}{"Measured",10}{"Later",8}{"Target",8}  Level");
        if (momentsOnly)
        {
            using var window = new BenchWindow();
            bench.MeasureMoments(window);
        }
        else
        {
            bench.Row("Process start to first picture, s", FirstPicture.Seconds(), 1.5);
            // The argument is evaluated first, so the simulation is over before `MeasureWindow`
            // creates its window. With no level named, all those with a stored run are measured.
            bench.MeasureWindow(bench.MeasureSimulation(named.Count > 0 ? named : [.. LevelId.All.Where(StoredRun.Exists)]));
        }
        return bench.missed ? 1 : 0;
    }

    /// <returns>The levels, heaviest first.</returns>
    private List<(LevelId Level, MapLevel.TypeMap Kind)> MeasureSimulation(List<LevelId> levels)
    {
        // The first round ranks the levels, and lets the runtime compile the game.
        var ranked = levels.Select(level => new Lap(level)).Select(lap => (lap.Level, lap.Kind, lap.Mean))
            .OrderByDescending(lap => lap.Mean).Select(lap => (lap.Level, lap.Kind)).ToList();
        // Only this second round is reported. The first paid for compiling the code, which would
        // have inflated its times.
        var laps = ranked.Take(LevelsForMemory).Select(entry => new Lap(entry.Level)).ToList();
        var slowest = laps.MaxBy(lap => lap.Mean)!;
        // Divides the game time of a frame by the time taken to compute it. A frame of 20 ms
        // computed in 0.25 ms gives 80, above the target of 50. More is better here, hence
        // `atLeast`.
        Row("Simulation, mean, times real time", 1000.0 / GameTime.FramesPerSecond / slowest.Mean, 50, slowest.Level, atLeast: true);
        Worst("Simulation, 99th percentile frame, ms", laps, lap => lap.Percentile99, 1);
        return ranked;
    }

    private void MeasureWindow(List<(LevelId Level, MapLevel.TypeMap Kind)> ranked)
    {
        using var window = new BenchWindow();
        // `ranked` is ordered heaviest first and `DistinctBy` keeps the first of each kind, so
        // this picks the heaviest level of each.
        var heaviest = ranked.DistinctBy(entry => entry.Kind).Select(entry => entry.Level).ToList();
        // Fills the number up to 30: with four kinds, 26 more levels. The query is lazy and runs
        // only when `all` is built, after the heaviest levels have played.
        var others = ranked.Select(entry => entry.Level).Except(heaviest).Take(LevelsForMemory - heaviest.Count);
        List<Lap> drawn = [];
        List<Lap> reloaded = [];
        foreach (var level in heaviest)
        {
            drawn.Add(window.Play(level));
            // Loads the level that has just been played, so its art has been made already and the
            // time is that of a warm load.
            reloaded.Add(window.Load(level));
        }
        // The added levels count towards allocation, collections, loading and memory. The frame
        // times below read `drawn` alone, since a lap drawn every thirtieth frame would make them
        // look too good.
        List<Lap> all = [.. drawn, .. others.Select(level => window.Play(level, GlanceEvery))];

        Worst("Allocation in play, KB a frame", all, lap => lap.KilobytesPerFrame, 8);
        Row("Full collections inside a level", all.Sum(lap => lap.FullCollections), 0);
        Worst("Whole frame at 1280x720, 99th percentile, ms", drawn, lap => lap.Percentile99, 16);
        Worst("  its mean, ms", drawn, lap => lap.Mean);
        Worst("  its processor time on all cores, ms", drawn, lap => lap.ProcessorTime);
        Worst("Level load, warm, ms", reloaded, lap => lap.Load, 150);
        Worst("  with a theme to paint first, ms", all, lap => lap.Load);
        // Taken before the moments, so that the resident figure stands for the levels played and
        // nothing more.
        MeasureMemory(window, all.Count);
        MeasureMoments(window);
    }

    private void MeasureMemory(BenchWindow window, int levels)
    {
        var residence = Residence.Now();
        // Shifting by 20 turns bytes into whole megabytes and drops the fraction. The rows with a
        // null target break the total down for the reader and cannot fail.
        Row($"Resident memory after {levels} levels, MB", residence.Resident >> 20, 300);
        Row("  textures in the graphics driver, MB", window.Stock.TextureBytes >> 20, null);
        Row("  packed copies of the art stowed or not, MB", window.Stock.PackedBytes >> 20, null);
        Row("  art unpacked again on the way, MB", window.Stock.UnpackedBytes >> 20, null);
        Row("  native heap, textures included, MB", Memory.NativeHeapBytes >> 20, null);
        Row("    free in it, not given back, MB", Memory.NativeFreeBytes >> 20, null);
        Row("  sound clips, MB", window.Mixer.Bytes >> 20, null);
        Row("  managed heap, sound included, MB", GC.GetGCMemoryInfo().TotalCommittedBytes >> 20, null);
        Row("  libraries and compiled code, MB", residence.Mapped >> 20, null);
    }

    /// <summary>Ends with what play as a whole came to: art made or unpacked in play, and the peak of memory.</summary>
    private void MeasureMoments(BenchWindow window)
    {
        var level = new LevelId(MomentsLevel, IsEvent: false);
        var moments = new Moments(window, level);
        Moment("Win dialog appearing, worst frame, ms", moments.WinDialog, 19, level);
        Moment("  loading screen after its MAP, from the press, ms", moments.LoaderAfterWin, 33, level);
        Moment("Revive offer appearing, worst frame, ms", moments.ReviveOffer, 19, level);
        Moment("Game over appearing after it, worst frame, ms", moments.GameOver, 19, level);
        Moment("  loading screen after its MAP, from the press, ms", moments.LoaderAfterGameOver, 33, level);
        Moment("Shop opened from the map after a level, ms", moments.ShopAfterLevel, 27, level);
        Moment("  opened again 4 s after closing it, ms", moments.ShopAgain, 20);
        Moment("Level entered again from the map, first frames, ms", moments.LevelFromMap, 25, level);
        Moment("First frame after 4 s without drawing, level, ms", moments.AwayInLevel, 16, level);
        Moment("  on the map, ms", moments.AwayOnMap, 11);
        // From here on the figures come from the window's own records. In a full run that window
        // has also played the levels before the moments.
        Row("Worst frame in play that brought art back, ms", window.WorstReturnInPlay, 16.7, window.WorstReturnLevel);
        Console.WriteLine($"  {window.WorstReturn}");
        Row("Driver states first met after launch", window.LateStates.Count, 0);
        // The row above counts repeats, while this list names each state once, so the two numbers
        // can differ. The same holds for the art below.
        window.LateStates.Distinct().ToList().ForEach(state => Console.WriteLine($"  {state}"));
        Row("Art or sound first made in mid-level", window.LateArt.Count + window.LateSounds, 0);
        window.LateArt.Distinct().ToList().ForEach(name => Console.WriteLine($"  {name}"));
        Row("  stowed art unpacked in drawing in mid-level", window.UnpackedLate.Count, null);
        Console.WriteLine($"    {string.Join(", ", window.UnpackedLate.Distinct())}");
        Row("Peak resident memory, MB", Residence.Now().Peak >> 20, 400);
    }

    /// <summary>
    /// Takes the highest value as the worst, so it suits only figures where less is better. The
    /// list must not be empty, as `MaxBy` would then give null.
    /// </summary>
    private void Worst(string figure, List<Lap> laps, Func<Lap, double> measure, double? target = null)
    {
        var worst = laps.MaxBy(measure)!;
        Row(figure, measure(worst), target, worst.Level);
    }

    /// <summary>
    /// A moment is held to its target in its first round, which a player meets; the later ones stand beside it. A miss
    /// says what its frame spent the time on.
    /// </summary>
    private void Moment(string figure, IReadOnlyList<FrameCost> rounds, double target, LevelId? level = null)
    {
        // The first round stays out of the median: with rounds of 18, 9, 11 and 10 ms, 18 is held
        // to the target and 10 stands beside it.
        if (Row(figure, rounds[0].Total, target, level, later: Moments.Median(rounds.Skip(1).Select(round => round.Total))))
        {
            Console.WriteLine($"  {rounds[0]}");
        }
    }

    /// <returns>Whether the target was missed.</returns>
    private bool Row(
        string figure, double value, double? target, LevelId? level = null, bool atLeast = false, double? later = null)
    {
        // A comparison with a null target is false in C#, so a row without a target never misses.
        // A value equal to its target passes either way.
        bool miss = atLeast ? value < target : value > target;
        missed |= miss;
        // Null values print as blanks of the same width, which keeps the columns aligned;
        // `TrimEnd` then removes the padding at the end of the line.
        Console.WriteLine($"{figure,-52}{value,10:0.##}{later,8:0.##}{target,8}  {level,-5}{(miss ? "  MISSED" : "")}".TrimEnd());
        return miss;
    }
}
