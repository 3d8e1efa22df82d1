using System.Diagnostics;

namespace Ronno.Playtest;

/// <summary>
/// Finds a run through a level by playing it. It sweeps from the start to the finish, trying a handful of moves from the
/// best few moments of each slice of the way; where it gets no further, it gives the last slices more and wilder tries.
/// </summary>
internal sealed class RunSearch
{
    private const int RandomMovesPerTry = 10;
    private const int WidestRetreat = 14;
    private const float StarRange = 4;
    private const int LongestMove = 900;

    /// <summary>Parsed assets and finished descriptions: large, and the same at every moment.</summary>
    private static readonly Type[] Unchanging =
        [typeof(Sprite), typeof(SoundClip), typeof(Template), typeof(GameHost), typeof(StagePainter), typeof(DrawList)];

    private readonly SortedList<int, Slice> slices = [];
    private readonly Attempt attempt;
    private readonly Course course;
    private readonly Rewinder rewinder;
    private readonly Random random;
    private readonly int effort;
    private int setbacks;

    /// <param name="effort">How many moments of each slice are tried before the sweep moves on.</param>
    public RunSearch(Attempt attempt, int effort)
    {
        (this.attempt, this.effort) = (attempt, effort);
        random = new Random(effort);
        course = new Course(attempt);
        var statics = GameHost.Assemblies.Append(typeof(Stage).Assembly).Append(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly);
        rewinder = new Rewinder(statics.SelectMany(StaticState.Fields), attempt, IsOutside);
        UnreachedStars = [.. course.StarPlaces];
        Furthest = course.Observe(null, []);
        Furthest.Moment = rewinder.Mark();
        Add(Furthest);
    }

    public Step Furthest { get; private set; }

    /// <summary>The best win so far, and its score in words.</summary>
    public (Step Step, string Score)? Win { get; private set; }

    /// <summary>The best win earns the top grade.</summary>
    public bool HasAllStars { get; private set; }

    /// <summary>The collectible stars that no move has taken and survived.</summary>
    public HashSet<Vector2> UnreachedStars { get; }

    /// <summary>Searches until a run with all stars is found, the sweep has ended at the finish, or time is up.</summary>
    /// <param name="farEnough">Ends the search early, once it holds for the furthest step.</param>
    public void Run(TimeSpan limit, Func<Step, bool>? farEnough = null)
    {
        var clock = Stopwatch.StartNew();
        while (!HasAllStars && clock.Elapsed < limit && farEnough?.Invoke(Furthest) != true)
        {
            if (slices.Values.FirstOrDefault(slice => slice.Allowance > 0) is { } next)
            {
                var (step, worn) = next.Pick(random, stuck: setbacks > 0);
                TryMovesFrom(step, worn);
            }
            else if (Win is null)
            {
                Retreat();
            }
            else
            {
                return;
            }
        }
    }

    private static bool IsOutside(Type type) => Unchanging.Contains(type) || type.Name == "RigSheet"
        || type.Namespace?.StartsWith("System.Threading") == true || type.Namespace?.StartsWith("System.Net") == true
        || type.Namespace?.StartsWith("System.Text") == true || type.Namespace?.StartsWith("System.Globalization") == true;

    private void Retreat()
    {
        int width = Math.Min(3 + setbacks++ / 2 % WidestRetreat, slices.Count);
        foreach (var slice in slices.Values.TakeLast(width))
        {
            slice.Allowance += effort;
        }
    }

    private void TryMovesFrom(Step step, bool worn)
    {
        if (step.Moment is null)
        {
            rewinder.Rewind(step.Before!.Moment!);
            Array.ForEach(step.Pads, attempt.Step);
            step.Moment = rewinder.Mark();
        }
        else
        {
            rewinder.Rewind(step.Moment);
        }
        List<Move> moves = [.. worn ? Enumerable.Range(0, RandomMovesPerTry).Select(_ => Move.Any(random)) : Move.Usual];
        if (course.Crouch() is { } crouch)
        {
            moves.Add(crouch);
        }
        for (int i = 0; i < moves.Count && !HasAllStars; i++)
        {
            if (i > 0)
            {
                rewinder.Rewind(step.Moment);
            }
            Try(step, moves[i]);
        }
    }

    private void Try(Step from, Move move)
    {
        var pads = new List<Pad>();
        foreach (var pad in move.Pads().Take(LongestMove))
        {
            attempt.Step(pad);
            pads.Add(pad);
            if (course.IsHopeless)
            {
                return;
            }
            if (Attempt.IsWon)
            {
                NoteWin(course.Observe(from, [.. pads]));
                return;
            }
        }
        Add(course.Observe(from, [.. pads]));
    }

    private void NoteWin(Step step)
    {
        UnreachedStars.ExceptWith(course.StarsTaken);
        HasAllStars = GameData.isNoel || Attempt.Stars == 3;
        if (HasAllStars || Win is null || step.Worth > Win.Value.Step.Worth)
        {
            Win = (step, Attempt.ScoreText);
        }
    }

    private void Add(Step step)
    {
        if (!slices.TryGetValue(step.Slice, out var slice))
        {
            bool nearStar = UnreachedStars.Any(star => MathF.Abs(star.X - step.Place.X) < StarRange);
            slices[step.Slice] = slice = new Slice(effort * (nearStar ? 3 : step.Leg == Leg.HiddenArea ? 2 : 1));
        }
        slice.Add(step);
        UnreachedStars.ExceptWith(course.StarsTaken);
        if (step.Slice > Furthest.Slice)
        {
            (Furthest, setbacks) = (step, 0);
        }
        if (step.Hits > step.Before?.Hits && step.Hits == Furthest.Hits)
        {
            // Once a hit has landed there is no point in waiting for other chances at the same one.
            foreach (var earlier in slices.Where(entry => entry.Key < Course.FirstSliceOf(step)))
            {
                earlier.Value.Allowance = 0;
            }
        }
    }
}
