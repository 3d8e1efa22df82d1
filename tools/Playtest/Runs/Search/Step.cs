namespace Ronno.Playtest;

/// <summary>A coarse place: moments in the same cell are much alike.</summary>
internal readonly record struct Cell(int Column, int HalfRow, bool BalloonIsOut);

/// <summary>A moment that the search has reached, and the controls that lead to it from the one before.</summary>
/// <param name="Slice">How far along the course the run has ever been.</param>
internal sealed record Step(
    Step? Before, Pad[] Pads, Leg Leg, int Slice, Cell Cell, float Worth, Vector2 Place, int Hits, int LastHit)
{
    /// <summary>Kept once the search has tried moves from here.</summary>
    public Rewinder.Moment? Moment { get; set; }

    public List<Pad> WholeRun()
    {
        var steps = new Stack<Step>();
        for (var step = this; step is not null; step = step.Before)
        {
            steps.Push(step);
        }
        return [.. steps.SelectMany(step => step.Pads)];
    }
}
