/*
 * Tests circles and turned boxes for overlap, and finds where a moving point or upright box first
 * meets one. Box and Circle apply an object's matrix once, so the values hold world units and a
 * moved object needs a new figure. A box has Radius 0 and a circle has HalfSize zero, which lets
 * Extent and DistanceTo serve both with one formula. IsWithin compares two figures by distance or
 * by separating axes, while Cast hands over to CastAtBox and CastAtCircle, whose results are
 * fractions of the travel.
 */
namespace Ronno.Engine;

/// <summary>A circle, or a box whose width lies along <see cref="Axis"/>: the geometry behind casts and triggers.</summary>
internal readonly record struct Figure(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    private const float Tolerance = 0.001f;

    /// <summary>
    /// A circle scaled down to radius 0 counts as a box of no size, so CastAtCircle never divides
    /// by zero here.
    /// </summary>
    public bool IsCircle => Radius > 0;

    /// <summary>Whether the figure reaches its bounds at the middle of each side.</summary>
    public bool IsUpright => MathF.Abs(Axis.X * Axis.Y) < Tolerance;

    public Extent Extent =>
        Extent.Around(Centre, Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(Across) * HalfSize.Y + new Vector2(Radius));

    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Figure Box(Vector2 offset, Vector2 size, Matrix3x2 toWorld)
    {
        Vector2 scale = ScaleOf(toWorld);
        // A width scaled to zero has no direction, and dividing by it would give NaN.
        Vector2 axis = scale.X > 0 ? toWorld.X / scale.X : Vector2.UnitX;
        return new(Vector2.Transform(offset, toWorld), axis, size * scale / 2, 0);
    }

    public static Figure Circle(Vector2 offset, float radius, Matrix3x2 toWorld)
    {
        Vector2 scale = ScaleOf(toWorld);
        // A circle stays round under uneven scale and takes the larger one: radius 1 at scale (2,
        // 3) becomes 3.
        return new(Vector2.Transform(offset, toWorld), Vector2.UnitX, Vector2.Zero, radius * MathF.Max(scale.X, scale.Y));
    }

    /// <summary>Whether the two cover the same ground, but for rounding.</summary>
    public bool Resembles(in Figure other) =>
        Vector2.Distance(Centre, other.Centre) + Vector2.Distance(HalfSize, other.HalfSize) < Tolerance
        && MathF.Abs(Radius - other.Radius) < Tolerance
        && (IsCircle || MathF.Abs(Vector2.Dot(Axis, other.Across)) < Tolerance);

    public bool IsWithin(float gap, in Figure other)
    {
        if (IsCircle)
        {
            return other.DistanceTo(Centre) <= Radius + gap;
        }
        if (other.IsCircle)
        {
            return DistanceTo(other.Centre) <= other.Radius + gap;
        }
        // Boxes are apart if a side direction of either shows a gap. Corners are judged per axis,
        // so upright boxes 0.01 apart in both x and y pass a gap of 0.01, though their corners are
        // 0.014 apart.
        return GapAlong(Axis, other) <= gap && GapAlong(Across, other) <= gap
            && GapAlong(other.Axis, other) <= gap && GapAlong(other.Across, other) <= gap;
    }

    /// <summary>Where an upright box (or, with no size, a point) first meets this figure on its way.</summary>
    public Entry? Cast(Vector2 from, Vector2 travel, Vector2 halfSize)
    {
        if (!IsCircle)
        {
            return CastAtBox(from, travel, halfSize);
        }
        if (halfSize == Vector2.Zero)
        {
            return CastAtCircle(from, travel);
        }

        // A box meets a circle with one of its sides or one of its corners.
        var level = new Figure(Centre, Vector2.UnitX, new Vector2(Radius, 0), 0);
        var plumb = new Figure(Centre, Vector2.UnitX, new Vector2(0, Radius), 0);
        // The circle's two diameters, widened by the moving box, cover the meetings with its
        // sides; the corner casts below add the rounded rest.
        Entry? first = Earlier(level.CastAtBox(from, travel, halfSize), plumb.CastAtBox(from, travel, halfSize));
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
        {
            first = Earlier(first, CastAtCircle(from + corner * halfSize, travel));
        }
        return first;
    }

    private static Entry? Earlier(Entry? a, Entry? b) => a == null || b?.Fraction < a.Value.Fraction ? b : a;

    private static Vector2 ScaleOf(Matrix3x2 toWorld) => new(toWorld.X.Length(), toWorld.Y.Length());

    private float ReachAlong(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(direction, Axis)) * HalfSize.X + MathF.Abs(Vector2.Dot(direction, Across)) * HalfSize.Y;

    private float GapAlong(Vector2 direction, in Figure other) =>
        MathF.Abs(Vector2.Dot(direction, other.Centre - Centre)) - ReachAlong(direction) - other.ReachAlong(direction);

    /// <summary>
    /// Negative inside a circle, but 0 anywhere inside a box.
    /// </summary>
    private float DistanceTo(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Centre, Axis), Vector2.Dot(point - Centre, Across));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length() - Radius;
    }

    private Entry? CastAtBox(Vector2 from, Vector2 travel, Vector2 halfSize)
    {
        var entry = new Entry(0, Vector2.Zero);
        float exit = 1;
        // The moving box is upright, so its own sides add the world axes to the figure's two.
        foreach (Vector2 direction in (ReadOnlySpan<Vector2>)[Axis, Across, Vector2.UnitX, Vector2.UnitY])
        {
            float reach = ReachAlong(direction) + Vector2.Dot(Vector2.Abs(direction), halfSize);
            float ahead = Vector2.Dot(direction, Centre - from);
            float pace = Vector2.Dot(direction, travel);
            if (pace == 0)
            {
                if (MathF.Abs(ahead) > reach)
                {
                    return null;
                }
                continue;
            }

            float sign = MathF.Sign(pace);
            float enters = (ahead - sign * reach) / pace;
            exit = MathF.Min(exit, (ahead + sign * reach) / pace);
            // The figures meet only once they overlap along every direction, so the latest entry
            // counts. With the centre 5 ahead, a reach of 1 and a travel of 10, they enter at 0.4
            // and part at 0.6.
            if (enters > entry.Fraction)
            {
                entry = new Entry(enters, direction * -sign);
            }
        }
        // An exit before the entry means a miss, a figure left behind or one beyond the travel's
        // end.
        return entry.Fraction <= exit ? entry : null;
    }

    private Entry? CastAtCircle(Vector2 from, Vector2 travel)
    {
        Vector2 ahead = Centre - from;
        float outside = ahead.LengthSquared() - Radius * Radius;
        if (outside <= 0)
        {
            return new Entry(0, Vector2.Zero);
        }

        float approach = Vector2.Dot(ahead, travel);
        float discriminant = approach * approach - travel.LengthSquared() * outside;
        // This also turns away a travel of zero, which would divide by zero below.
        if (approach <= 0 || discriminant < 0)
        {
            return null;
        }
        // The smaller root is the near side: 5 ahead, radius 1 and travel 10 give (50 - 10) / 100
        // = 0.4.
        float fraction = (approach - MathF.Sqrt(discriminant)) / travel.LengthSquared();
        return fraction <= 1 ? new Entry(fraction, (travel * fraction - ahead) / Radius) : null;
    }

    /// <summary>How far along its way a cast meets a figure, and the surface's normal there (zero if it began inside).</summary>
    public readonly record struct Entry(float Fraction, Vector2 Normal);
}
