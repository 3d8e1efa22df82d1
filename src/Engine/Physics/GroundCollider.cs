namespace Ronno.Engine;

/// <summary>
/// Many square tiles merged into one collider, solid all the way through. The top left corner of column 0, row 0 is at the
/// object's position; columns run right and rows run down.
/// </summary>
public sealed class GroundCollider : Collider
{
    private readonly List<Extent> slabs = [];

    public GroundCollider(IEnumerable<(int Column, int Row)> cells, float tileSize)
    {
        var free = new SortedSet<(int Row, int Column)>(cells.Select(cell => (cell.Row, cell.Column)));
        while (free.Count > 0)
        {
            var (top, left) = free.Min;
            int width = 1;
            while (free.Contains((top, left + width)))
            {
                width++;
            }

            int bottom = top;
            while (TakeRun(free, bottom, left, width))
            {
                bottom++;
            }
            slabs.Add(new Extent(new Vector2(left, -bottom) * tileSize, new Vector2(left + width, -top) * tileSize));
        }
    }

    internal override int FigureCount => slabs.Count;

    internal override Figure FigureAt(int index) => Figure.Box(Offset + slabs[index].Centre, slabs[index].Size, Object.ToWorld);

    private static bool TakeRun(SortedSet<(int Row, int Column)> free, int row, int left, int width)
    {
        var run = Enumerable.Range(left, width).Select(column => (row, column));
        if (!run.All(free.Contains))
        {
            return false;
        }
        free.ExceptWith(run);
        return true;
    }
}
