namespace Ronno.Content;

/// <summary>A placeable thing on a block of cells, given by its top left cell, with the settings written for it.</summary>
public sealed record Placement(Placeable Thing, IReadOnlyList<Setting> Settings, SourceLine Source)
{
    public int Column { get; init; }
    public int Row { get; init; }
    public int Columns { get; init; } = 1;
    public int Rows { get; init; } = 1;

    public Rect Bounds => Grid.Bounds(Column, Row, Columns, Rows);
}
