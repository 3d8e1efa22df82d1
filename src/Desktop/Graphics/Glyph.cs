/*
 * Turns one letter of the typeface into a signed distance grid. Of takes the outline from Skia,
 * EdgesOf flattens it into straight edges, and Distance measures each sample against all of them,
 * so the work grows with samples times edges. The typeface is loaded once and shared, while each
 * call builds its own path and grid.
 */
using SkiaSharp;

namespace Ronno.Desktop;

/// <summary>
/// A letter as a grid of distances to its edge, negative inside, which draws it sharp at any size and with any outline.
/// Measures are in ems from the letter's start on the baseline; the top row comes first.
/// </summary>
public sealed record Glyph(float[] Distances, int Width, int Height, Rect Area)
{
    /// <summary>How far the grid reaches beyond the ink, and so the widest outline.</summary>
    public const float Margin = 0.25f;

    public const int SamplesPerEm = 80;

    private const int LinesPerCurve = 6;

    /// <summary>
    /// Read when the first letter is made; a failure is kept and thrown again for later letters.
    /// </summary>
    private static readonly Lazy<SKTypeface> Face = new(() =>
        SKTypeface.FromData(SKData.CreateCopy(Assets.ReadBytes(Typeface.File)))
        ?? throw new AssetException(Typeface.File, "not a TrueType font"));

    public static Glyph Of(char letter)
    {
        using var font = new SKFont(Face.Value, SamplesPerEm) { Hinting = SKFontHinting.None };
        using var strokes = font.GetTextPath(letter.ToString(), SKPoint.Empty);
        // Overlapping contours must become one outline, or the crossing count in Distance would
        // take their overlap for outside.
        using var merged = strokes.Simplify();
        var edges = EdgesOf(merged ?? strokes);
        if (edges.Length == 0)
        {
            // A letter without ink, such as a space, gets a single sample that lies outside by the
            // full margin, and an empty area.
            return new([Margin], 1, 1, default);
        }

        // The margin is 0.25 * 80 = 20 samples a side, then rounded outward to whole samples.
        var box = SKRectI.Ceiling(SKRect.Inflate(strokes.TightBounds, Margin * SamplesPerEm, Margin * SamplesPerEm), true);
        float[] distances = new float[box.Width * box.Height];
        for (int i = 0; i < distances.Length; i++)
        {
            distances[i] = Distance(new(box.Left + i % box.Width + 0.5f, box.Top + i / box.Width + 0.5f), edges) / SamplesPerEm;
        }
        // Skia's y runs down and Area's runs up, so the box's bottom, negated, becomes the lower
        // edge.
        var area = new Rect(box.Left, -box.Bottom, box.Width, box.Height).Scaled(1f / SamplesPerEm);
        return new(distances, box.Width, box.Height, area);
    }

    private static (Vector2 From, Vector2 To)[] EdgesOf(SKPath path)
    {
        List<(Vector2, Vector2)> edges = [];
        using var steps = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            var (a, b, c) = ((Vector2)points[0], (Vector2)points[1], (Vector2)points[2]);
            if (verb == SKPathVerb.Line)
            {
                edges.Add((a, b));
            }
            for (float i = 0; verb == SKPathVerb.Quad && i < LinesPerCurve; i++)
            {
                edges.Add((OnCurve(i / LinesPerCurve), OnCurve((i + 1) / LinesPerCurve)));
            }

            Vector2 OnCurve(float t) => Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
        }
        // An edge without length would make Distance divide zero by zero.
        return [.. edges.Where(edge => edge.Item1 != edge.Item2)];
    }

    private static float Distance(Vector2 point, (Vector2 From, Vector2 To)[] edges)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            float share = float.ClampNative(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
            nearest = float.MinNative(nearest, (offset - share * along).LengthSquared());
            // Each edge crossed to the right of the point flips the answer, so an odd count means
            // inside. The first test also rules out level edges, whose along.Y is zero.
            inside ^= from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}
