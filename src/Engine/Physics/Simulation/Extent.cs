namespace Ronno.Engine;

/// <summary>An upright rectangle kept as two corners, the quickest form for overlap tests.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Extent Around(Vector2 centre, Vector2 halfSize) => new(centre - halfSize, centre + halfSize);

    public Extent Union(Extent other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    public Extent Shifted(Vector2 by) => new(Min + by, Max + by);

    public Extent Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Touches(in Extent other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>How far the two overlap along each axis; negative across a gap.</summary>
    public Vector2 Overlap(Extent other) => Vector2.MinNative(Max, other.Max) - Vector2.MaxNative(Min, other.Min);
}
