namespace Ronno.Desktop;

/// <summary>
/// Finds the parts of stacked backdrops that are worth drawing: neither clear nor hidden by a layer in front.
/// Without a graphics card every pixel counts, and this spares most of them. Places are whole pixels, y down.
/// </summary>
public sealed class Occlusion
{
    private const int Cell = Coverage.Square;

    private readonly List<Rect> patches = [];
    private int[] frontLayer = [];
    private bool[] wanted = [];
    private int columns;
    private int rows;

    public void Begin(int width, int height)
    {
        (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        if (wanted.Length != columns * rows)
        {
            (frontLayer, wanted) = (new int[columns * rows], new bool[columns * rows]);
        }
        Array.Clear(frontLayer);
    }

    /// <summary>Notes what a picture hides of lower layers. Give them back to front.</summary>
    public void Add(int layer, Coverage picture, int left, int top)
    {
        for (int row = 0, cell = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++, cell++)
            {
                if (picture.At(column * Cell - left, row * Cell - top) == Cover.Opaque)
                {
                    frontLayer[cell] = layer;
                }
            }
        }
    }

    /// <summary>Rectangles that hold all that shows of a picture, without overlap. The next call reuses the list.</summary>
    public List<Rect> Showing(int layer, Coverage picture, int left, int top)
    {
        for (int row = 0, cell = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++, cell++)
            {
                wanted[cell] = frontLayer[cell] <= layer && picture.At(column * Cell - left, row * Cell - top) != Cover.Clear;
            }
        }

        patches.Clear();
        for (int cell = 0; (cell = Array.IndexOf(wanted, true, cell)) >= 0;)
        {
            patches.Add(TakePatch(cell % columns, cell / columns));
        }
        return patches;
    }

    /// <summary>Grows a rectangle of wanted cells rightward and then downward, and strikes them off.</summary>
    private Rect TakePatch(int column, int row)
    {
        var rest = wanted.AsSpan(row * columns + column, columns - column);
        int width = rest.IndexOf(false) is >= 0 and int end ? end : rest.Length;
        int height = 0;
        while (row + height < rows && wanted.AsSpan((row + height) * columns + column, width) is var run && !run.Contains(false))
        {
            run.Clear();
            height++;
        }
        return new Rect(column, row, width, height).Scaled(Cell);
    }
}
