namespace Ronno.Playtest;

/// <summary>The steps that have got equally far, and the effort that they are still allowed.</summary>
internal sealed class Slice(int allowance)
{
    private const float CostOfRepeating = 25;

    private readonly Dictionary<Cell, Visits> cells = [];
    private int picks;

    public int Allowance { get; set; } = allowance;

    public void Add(Step step)
    {
        if (!cells.TryGetValue(step.Cell, out var visits))
        {
            cells[step.Cell] = visits = new();
        }
        visits.Steps.Add(step);
    }

    /// <summary>
    /// The step to go on from. Mostly it is the best one, which gathers the score; the others come from the place tried
    /// least, which finds the way. While <paramref name="stuck"/> it is the other way round.
    /// </summary>
    /// <returns>Also whether the usual moves have had their chance in that place.</returns>
    public (Step Step, bool Worn) Pick(Random random, bool stuck)
    {
        Allowance--;
        bool explore = ++picks % 3 == 0 != stuck;
        var chosen = cells.Values.MaxBy(visits =>
            (explore ? -visits.Tries : 0, (visits.BestUntried?.Worth ?? float.MinValue) - visits.Tries * CostOfRepeating))!;
        bool worn = chosen.Tries++ >= 2 && random.Next(3) > 0;
        var step = worn && stuck || chosen.BestUntried is null ? chosen.Steps[random.Next(chosen.Steps.Count)] : chosen.BestUntried;
        return (step, worn || step.Moment is not null);
    }

    private sealed class Visits
    {
        public List<Step> Steps { get; } = [];

        public int Tries { get; set; }

        public Step? BestUntried => Steps.Where(step => step.Moment is null).MaxBy(step => step.Worth);
    }
}
