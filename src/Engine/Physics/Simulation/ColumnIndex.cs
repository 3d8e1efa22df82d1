using System.Runtime.InteropServices;

namespace Ronno.Engine;

/// <summary>
/// Finds the pieces near a place. Levels are long and low, so they are filed by x alone, which is several times quicker
/// than a tree. The columns wrap around: any x has one.
/// </summary>
internal sealed class ColumnIndex
{
    private const float ColumnWidth = 1;
    private const int ColumnCount = 256;

    private readonly List<Piece>?[] columns = new List<Piece>?[ColumnCount];
    private readonly List<Piece> found = [];

    /// <summary>Files a piece under its present bounds.</summary>
    public void File(Piece piece)
    {
        var span = ColumnsOf(piece.Extent);
        if (span == piece.Columns)
        {
            return;
        }
        Remove(piece);
        piece.Columns = span;
        for (int column = span.First; column <= span.Last; column++)
        {
            (columns[Wrap(column)] ??= []).Add(piece);
        }
    }

    public void Remove(Piece piece)
    {
        for (int column = piece.Columns.First; column <= piece.Columns.Last; column++)
        {
            columns[Wrap(column)]!.Remove(piece);
        }
        piece.Columns = (0, -1);
    }

    /// <summary>The pieces on some layers whose bounds touch an area, each once. Good until the next call.</summary>
    public ReadOnlySpan<Piece> Near(in Extent area, LayerSet layers)
    {
        found.Clear();
        var (first, last) = ColumnsOf(area);
        for (int column = first; column <= last; column++)
        {
            foreach (Piece piece in CollectionsMarshal.AsSpan(columns[Wrap(column)]))
            {
                if (piece.Extent.Touches(area) && layers.Contains(piece.Owner.Layer)
                    && (column == first || Wrap(column) == Wrap(piece.Columns.First)))
                {
                    found.Add(piece);
                }
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    private static int Wrap(int column) => column & (ColumnCount - 1);

    private static (int First, int Last) ColumnsOf(in Extent bounds)
    {
        int first = (int)MathF.Floor(bounds.Min.X / ColumnWidth);
        int last = (int)MathF.Floor(bounds.Max.X / ColumnWidth);
        return (first, Math.Min(last, first + ColumnCount - 1));
    }
}
