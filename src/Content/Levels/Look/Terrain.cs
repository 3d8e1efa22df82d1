/*
 * Builds the ground object, with its collider, painted tiles and ledges, and then a separate
 * liquid object. Colliders and art are derived independently from the area's signs: solid cells go
 * to one grid collider, while ledges and liquid become one box for each unbroken row. Art covers
 * only the rows near the view, so much of the solid ground above and below is never painted.
 */
namespace Ronno.Content;

/// <summary>Turns an area's terrain signs into ground to stand on and picks the art for each cell from its neighbours.</summary>
public static class Terrain
{
    private const float LedgeThickness = 0.24f;

    // The ground goes on past the view: walls and ceilings cannot be jumped, and pits have sides all the way down.
    private const int RowsAbove = 8;
    private const int RowsBelow = 3;

    public static void Build(SceneObject root, Area area)
    {
        var ground = Solid(root.AddChild("Ground"));
        // Takes in rows -8 to 13, 22 in all, whereas painting stops one row outside the grid on
        // either side.
        ground.Add(new GroundCollider(Cells(area, RowsAbove, RowsBelow).Where(cell => IsSolid(area, cell)), Grid.Tile));
        ground.Add(Paint(area));
        AddLedges(ground, area);
        AddLiquid(root, area);
    }

    /// <summary>
    /// Ledges are objects of their own, so each needs this tag and layer as well as the main
    /// ground.
    /// </summary>
    private static SceneObject Solid(SceneObject o)
    {
        o.Tag = Tags.Ground;
        o.Layer = Layers.Map;
        return o;
    }

    private static bool IsSolid(Area area, (int Column, int Row) cell) => Signs.IsSolid(area[cell.Column, cell.Row]);

    private static IEnumerable<(int Column, int Row)> Cells(Area area, int above, int below) =>
        from row in Enumerable.Range(-above, above + Grid.Rows + below)
        from column in Enumerable.Range(area.FirstColumn, area.EndColumn - area.FirstColumn)
        select (column, row);

    /// <summary>The cells of one sign that can come into view, even when the camera shakes.</summary>
    private static List<(int Column, int Row)> Visible(Area area, char sign) =>
        [.. Cells(area, 1, 1).Where(cell => area[cell.Column, cell.Row] == sign)];

    /// <summary>
    /// Each ground cell gets a fill and then a piece for every condition it meets. One that is open
    /// above and to the left collects a side, a top and a top-end over its fill.
    /// </summary>
    private static TileLayer Paint(Area area)
    {
        var layer = new TileLayer { SortingOrder = Depth.Ground };
        var theme = area.Theme;
        var ground = Visible(area, Signs.Ground);
        var fills = theme.Variants("fill");
        foreach (var (column, row) in ground)
        {
            // The choice depends on the cell alone, so a level looks the same each time. A theme
            // without "fill-1" borrows the spring fills, so the list is empty only if spring has
            // none.
            layer.Add(fills[Scatter.At(column, row, 0, fills.Length)], Grid.Centre(column, row));
        }

        Edge("side", (c, r) => IsOpen(c - 1, r));
        Edge("side", (c, r) => IsOpen(c + 1, r), mirrored: true);
        Edge("bottom", (c, r) => IsOpen(c, r + 1));
        Edge("top", (c, r) => IsOpen(c, r - 1));
        Edge("top-end", (c, r) => IsOpen(c, r - 1) && IsOpen(c - 1, r));
        Edge("top-end", (c, r) => IsOpen(c, r - 1) && IsOpen(c + 1, r), mirrored: true);
        Visible(area, Signs.Stone).ForEach(cell => layer.Add(theme["stone"], Grid.Centre(cell.Column, cell.Row)));
        Visible(area, Signs.Ledge).ForEach(cell => layer.Add(theme["ledge"], Grid.Centre(cell.Column, cell.Row)));
        return layer;

        // Anything but ground counts as open, stone and ledges included, so ground that touches
        // stone still shows an edge there.
        bool IsOpen(int column, int row) => area[column, row] != Signs.Ground;

        // The art is drawn for the left side, and mirroring makes the right side from the same
        // piece.
        void Edge(string piece, Func<int, int, bool> applies, bool mirrored = false)
        {
            foreach (var (column, row) in ground.Where(cell => applies(cell.Column, cell.Row)))
            {
                layer.Add(theme[piece], Grid.Centre(column, row), mirrored);
            }
        }
    }

    private static void AddLedges(SceneObject ground, Area area)
    {
        foreach (var run in Runs(area, Signs.Ledge))
        {
            // The box is lowered by half its thickness so that its upper face is flush with the
            // top of the cells; the rest of the cell below it stays free.
            var ledge = Solid(ground.AddChild("Ledge", run.Centre.X, run.Top - LedgeThickness / 2));
            ledge.Add(new BoxCollider { Size = new(run.Width, LedgeThickness) });
        }
    }

    private static void AddLiquid(SceneObject root, Area area)
    {
        var liquid = root.AddChild("Liquid");
        var layer = liquid.Add(new TileLayer { SortingOrder = Depth.Liquid });
        foreach (var (column, row) in Visible(area, Signs.Liquid))
        {
            // Only a cell with no liquid directly above it shows a surface, so a pool under a
            // ceiling has one too.
            layer.Add(area.Theme[area[column, row - 1] == Signs.Liquid ? "liquid" : "liquid-top"], Grid.Centre(column, row));
        }

        liquid.Tag = Tags.Water;
        // A pool 5 columns wide and 2 rows deep gives two triggers of 5 by 1 cells. All sit on the
        // one liquid object, hence the offsets in place of child positions.
        foreach (var run in Runs(area, Signs.Liquid))
        {
            liquid.Add(new BoxCollider { Offset = run.Centre, Size = run.Size, IsTrigger = true });
        }
    }

    /// <summary>The unbroken rows of one sign.</summary>
    private static IEnumerable<Rect> Runs(Area area, char sign) =>
        from cell in Cells(area, 0, 0)
        where area[cell.Column, cell.Row] == sign && (cell.Column == area.FirstColumn || area[cell.Column - 1, cell.Row] != sign)
        let length = Enumerable.Range(cell.Column, area.EndColumn - cell.Column).TakeWhile(c => area[c, cell.Row] == sign).Count()
        select Grid.Bounds(cell.Column, cell.Row, length);
}
