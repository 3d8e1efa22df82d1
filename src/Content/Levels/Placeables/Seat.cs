namespace Ronno.Content;

/// <summary>Where a thing's pivot lies in the cells it is placed on. It is always midway across them.</summary>
public readonly record struct Seat(float ShareOfHeight, float Lift)
{
    public static Seat Centre => new(0.5f, 0);

    /// <summary>Standing on whatever is under the cells, with the pivot this far above the feet.</summary>
    public static Seat Floor(float pivotHeight = 0) => new(0, pivotHeight);

    /// <summary>Hanging from the top of the cells, with the pivot this far below it.</summary>
    public static Seat Ceiling(float pivotDepth = 0) => new(1, -pivotDepth);

    public Vector2 In(Rect cells) => new(cells.Centre.X, cells.Bottom + ShareOfHeight * cells.Height + Lift);
}
