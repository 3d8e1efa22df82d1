namespace Ronno.Content;

/// <summary>
/// Sections laid side by side: the main run of a level or its hidden area. Columns count from the level's start.
/// </summary>
public sealed class Area(int firstColumn, Theme theme)
{
    private readonly List<char[]> columns = [];

    public Theme Theme => theme;
    public int FirstColumn => firstColumn;

    /// <summary>The first column right of the area.</summary>
    public int EndColumn => firstColumn + columns.Count;

    public Rect Bounds => Grid.Bounds(firstColumn, 0, columns.Count, Grid.Rows);
    public List<Placement> Placements { get; } = [];

    /// <summary>The named sections in order, with the columns at which they begin.</summary>
    public List<(Section Section, int Column)> Sections { get; } = [];

    /// <summary>The terrain sign of a cell. Beyond the area's edges, the nearest cell goes on for ever.</summary>
    public char this[int column, int row] =>
        columns[Math.Clamp(column - firstColumn, 0, columns.Count - 1)][Math.Clamp(row, 0, Grid.Rows - 1)];

    public Placement? Find(Placeable thing) => Placements.Find(placement => placement.Thing == thing);

    /// <summary>The lowest free row of a column that has something solid under it.</summary>
    public int? StandingRow(int column) => Enumerable.Range(0, Grid.Rows).Cast<int?>()
        .LastOrDefault(row => this[column, row!.Value] == Signs.Empty && Signs.IsSolid(this[column, row.Value + 1]));

    public void Append(Section section, Casting casting)
    {
        int left = EndColumn;
        if (section.Name != "")
        {
            Sections.Add((section, left));
        }

        int width = section.Width;
        int top = Grid.Rows - section.Rows.Count;
        for (int column = 0; column < width; column++)
        {
            columns.Add([.. Enumerable.Range(-top, Grid.Rows).Select(row => section.At(column, row))]);
        }

        for (int column = left; column < EndColumn; column++)
        {
            for (int row = top; row < Grid.Rows; row++)
            {
                if (!Signs.IsTerrain(this[column, row]))
                {
                    Lift(column, row, casting, section.Rows[row - top].Source);
                }
            }
        }
    }

    /// <summary>Repeats the last column of terrain.</summary>
    public void ExtendTo(int endColumn)
    {
        while (EndColumn < endColumn)
        {
            columns.Add(columns[^1]);
        }
    }

    public void AppendWall(int width) =>
        columns.AddRange(Enumerable.Repeat(Enumerable.Repeat(Signs.Ground, Grid.Rows).ToArray(), width));

    /// <summary>Takes a sign, and the like ones that it joins with, off the terrain and makes a placement of them.</summary>
    private void Lift(int column, int row, Casting casting, SourceLine source)
    {
        char sign = this[column, row];
        var placement = casting.Resolve(sign, source);
        var joins = placement?.Thing.Joins ?? Joins.None;
        int width = 1;
        while (joins.HasFlag(Joins.Across) && column + width < EndColumn && this[column + width, row] == sign)
        {
            width++;
        }

        var across = Enumerable.Range(column, width);
        int height = 1;
        while (joins.HasFlag(Joins.Down) && row + height < Grid.Rows && across.All(c => this[c, row + height] == sign))
        {
            height++;
        }

        foreach (int c in across)
        {
            columns[c - firstColumn].AsSpan(row, height).Fill(Signs.Empty);
        }

        if (placement is not null)
        {
            Placements.Add(placement with { Column = column, Row = row, Columns = width, Rows = height });
        }
    }
}
