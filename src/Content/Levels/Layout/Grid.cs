namespace Ronno.Content;

/// <summary>The measures of the tile grid. Columns run right from x 0, rows run down from y 0.</summary>
public static class Grid
{
    public const float Tile = 0.64f;
    public const int Rows = 11;

    /// <summary>Enough columns to fill the view.</summary>
    public const int ScreenColumns = 20;

    public static Vector2 Centre(int column, int row) => new((column + 0.5f) * Tile, -(row + 0.5f) * Tile);

    /// <summary>The world rectangle of a block of cells, given by its top left cell.</summary>
    public static Rect Bounds(int column, int row, int columns = 1, int rows = 1) =>
        new(column * Tile, -(row + rows) * Tile, columns * Tile, rows * Tile);
}
