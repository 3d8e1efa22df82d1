namespace Ronno.Content;

/// <summary>Plants a theme's trees, bushes and flowers along open ground, wherever they have room.</summary>
public static class Scenery
{
    /// <summary>
    /// A size of scenery: the free cells it needs beside and above its foot, and the columns from one to the next.
    /// </summary>
    private sealed record Size(string Family, int Margin, int Height, int LeastGap, int MostGap);

    private static readonly Size[] Sizes = [new("big", 1, 4, 6, 13), new("medium", 1, 1, 4, 9), new("small", 0, 1, 1, 4)];

    public static void Plant(SceneObject root, Area area)
    {
        var layer = root.AddChild("Scenery").Add(new TileLayer { SortingLayer = SortingLayer.Scenery });
        var taken = area.Placements.ConvertAll(placed => placed.Bounds.Grown((placed.Thing.Clearance - 0.25f) * Grid.Tile));
        if (area.Find(Landmarks.Finish) is { } finish)
        {
            taken.Add(finish.Bounds with { Width = FinishTemplate.Width });
        }

        // In a fight, anything taller than the grass would hide what the boss throws.
        if (area.Find(Landmarks.Arena) is { } arena)
        {
            taken.Add(Grid.Bounds(arena.Column, 0, Grid.ScreenColumns, arena.Row));
        }

        foreach (var size in Sizes)
        {
            Plant(layer, area, size, taken);
        }
    }

    private static void Plant(TileLayer layer, Area area, Size size, List<Rect> taken)
    {
        var sprites = area.Theme.Variants(size.Family);
        int salt = area.EndColumn + size.MostGap;
        int turn = salt;
        for (int row = 1; row < Grid.Rows && sprites.Length > 0; row++)
        {
            for (int column = area.FirstColumn + 1; column < area.EndColumn; column++)
            {
                if (!HasRoom(area, column, row, size, taken))
                {
                    continue;
                }

                // Stepping on through the variants keeps neighbours from being twins.
                turn += 1 + Scatter.At(column, row, salt, Math.Max(1, sprites.Length - 1));
                var cell = Grid.Bounds(column, row);
                float shift = (Scatter.At(column, row, salt + 1, 5) - 2) * 0.04f;
                layer.Add(sprites[turn % sprites.Length], new(cell.Centre.X + shift, cell.Top));
                taken.Add(Grid.Bounds(column, row - 1).Grown(-Grid.Tile / 4));
                column += size.LeastGap - 1 + Scatter.At(column, row, salt + 2, size.MostGap - size.LeastGap + 1);
            }
        }
    }

    private static bool HasRoom(Area area, int column, int row, Size size, List<Rect> taken)
    {
        for (int c = column - size.Margin; c <= column + size.Margin; c++)
        {
            for (int r = row - size.Height; r <= row; r++)
            {
                if (area[c, r] != (r == row ? Signs.Ground : Signs.Empty))
                {
                    return false;
                }
            }
        }

        return !taken.Exists(Grid.Bounds(column - size.Margin, row - size.Height, 2 * size.Margin + 1, size.Height).Overlaps);
    }
}
