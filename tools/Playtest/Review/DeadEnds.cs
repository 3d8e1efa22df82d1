/*
 * Finds dead ends by flooding an area's tile grid with jumps. For a small and then a big hero,
 * Find floods from each landing under open sky to learn which cells he can reach, then floods
 * again from each of those to see whether it leads on. Both floods are Spread, which takes its
 * moves from Leaps, and those rest on Landing, Fits and IsSolid. Rows count downwards, so row + 1
 * is the floor under a cell.
 */
namespace Ronno.Playtest;

/// <summary>
/// Looks for places that the hero can get into but not out of, given that the view never scrolls back. It reasons on
/// tiles alone, and trusts that any platform or trampoline nearby leads on.
/// </summary>
internal sealed class DeadEnds
{
    private const int JumpHeight = 4;
    private const int JumpLength = 5;
    private const int WayBack = 9;
    private const int WayOn = 12;
    private const int HelpReach = 6;

    private static readonly string[] Obstacles =
        ["crate", "power-crate", "shield-crate", "diamond-crate", "balloon-crate", "brick", "coin-brick", "trunk", "entry", "exit", "return"];

    private static readonly string[] Helps =
        [.. PlatformTemplates.Placeables.Select(thing => thing.Name), "piston", "crumbly", "trapdoor", "train", "owl-stone", "exit", "finish", "arena"];

    private readonly Area area;
    private readonly int height;
    private readonly HashSet<(int Column, int Row)> blocked;
    private readonly int[] helpColumns;

    /// <summary>
    /// Height is in cells, 1 for a small hero and 2 for a big one. Obstacles are kept with every
    /// cell they cover, but helps by column alone, so a help counts at whatever height it hangs.
    /// </summary>
    private DeadEnds(Area area, int height)
    {
        (this.area, this.height) = (area, height);
        blocked = [.. Cells(Obstacles)];
        helpColumns = [.. Cells(Helps).Select(cell => cell.Column)];
    }

    /// <summary>
    /// Under-water areas are skipped. Each size yields at most one message, so clearing one dead
    /// end may bring the next to light.
    /// </summary>
    public static IEnumerable<string> In(Area area) => area.Theme == Theme.Of(MapLevel.TypeMapHidden.UNDER_WATER_MAP) ? [] :
        new DeadEnds(area, 1).Find().Take(1).Select(cell => $"a small hero is stuck at column {cell.Column}, row {cell.Row}")
        .Concat(new DeadEnds(area, 2).Find().Take(1).Select(cell => $"a big hero is stuck at column {cell.Column}, row {cell.Row}"));

    private IEnumerable<(int Column, int Row)> Cells(string[] names) =>
        from placed in area.Placements
        where names.Contains(placed.Thing.Name)
        from column in Enumerable.Range(placed.Column, placed.Columns)
        from row in Enumerable.Range(placed.Row, placed.Rows)
        select (column, row);

    private IEnumerable<(int Column, int Row)> Find()
    {
        // The first such thing in placement order sets the goal; an area with none is searched up
        // to its end column.
        int goal = area.Placements.Find(placed => placed.Thing.Name is "finish" or "arena" or "exit")?.Column ?? area.EndColumn;
        var underOpenSky =
            from column in Enumerable.Range(area.FirstColumn, goal - area.FirstColumn)
            let landing = Landing(column, 0)
            where landing is not null
            select landing.Value;
        // Tuples sort by column and then row, so the Take(1) in In reports the leftmost stuck
        // cell.
        return Spread(underOpenSky, area.FirstColumn, goal).Where(IsStuck).Order();
    }

    /// <summary>
    /// For a cell in column 50 the flood covers column 41 up to the area's last one. Reaching
    /// column 62, or a cell within 6 columns of a help, clears it, and Any then ends the lazy flood
    /// early.
    /// </summary>
    private bool IsStuck((int Column, int Row) from) => !Spread([from], from.Column - WayBack, area.EndColumn - 1).Any(cell =>
        cell.Column >= from.Column + WayOn || helpColumns.Any(help => Math.Abs(help - cell.Column) <= HelpReach));

    private IEnumerable<(int Column, int Row)> Spread(IEnumerable<(int Column, int Row)> starts, int first, int last)
    {
        HashSet<(int Column, int Row)> seen = [.. starts];
        var open = new Queue<(int Column, int Row)>(seen);
        while (open.TryDequeue(out var cell))
        {
            yield return cell;
            // The range is tested before seen.Add, which both marks a cell and rejects one already
            // marked. Each cell is therefore queued once, and the flood ends even though leaps
            // lead back and forth.
            foreach (var next in Leaps(cell.Column, cell.Row).Where(next => next.Column >= first && next.Column <= last && seen.Add(next)))
            {
                open.Enqueue(next);
            }
        }
    }

    /// <summary>Up, across and down again, or into an opening on the way down.</summary>
    private IEnumerable<(int Column, int Row)> Leaps(int column, int row)
    {
        // A top equal to the starting row covers walking and stepping off an edge. From column 20
        // the hero can pass over columns 21 to 25, and from 25 still slip into an opening at 26. A
        // blocked cell ends the rise or the flight, since he cannot pass through it.
        for (int top = row; top >= row - JumpHeight && Fits(column, top); top--)
        {
            foreach (int way in (int[])[-1, 1])
            {
                for (int over = column + way; Math.Abs(over - column) <= JumpLength && Fits(over, top); over += way)
                {
                    if (Landing(over, top) is { } landing)
                    {
                        yield return landing;
                    }
                    for (int down = top; down < Grid.Rows && Fits(over, down); down++)
                    {
                        if (Fits(over + way, down) && IsSolid(over + way, down + 1))
                        {
                            yield return (over + way, down);
                        }
                    }
                }
            }
        }
    }

    private (int Column, int Row)? Landing(int column, int row)
    {
        // Null means that the hero does not fit on the way down, or falls past the last row
        // without meeting a floor.
        for (; row < Grid.Rows - 1 && Fits(column, row); row++)
        {
            if (IsSolid(column, row + 1))
            {
                return (column, row);
            }
        }
        return null;
    }

    // A ledge fills only the top of its cell, so a big hero's head fits into that cell.
    private bool Fits(int column, int row) =>
        !IsSolid(column, row) && (height == 1 || !IsSolid(column, row - 1) || area[column, row - 1] == Signs.Ledge);

    private bool IsSolid(int column, int row) =>
        Signs.IsSolid(area[column, row]) || area[column, row] == Signs.Ledge || blocked.Contains((column, row));
}
