/*
 * Turns the stops into a polyline with running distances, then finds a point by looking for the
 * segment that a share of the total length falls in. It needs at least one stop; with a single
 * one, every fraction gives that point.
 */
namespace Ronno.Engine;

/// <summary>A way through a list of points, measured so that it can be travelled at constant speed.</summary>
public sealed class Route
{
    private const int SamplesPerLeg = 10;

    private readonly Vector2[] points;
    private readonly float[] distances;

    /// <param name="curved">Rounds the corners with a Catmull-Rom curve.</param>
    public Route(Vector2[] stops, bool curved = false)
    {
        points = curved ? [.. Curve(stops)] : stops;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    public Vector2 At(float fraction)
    {
        float distance = MathF.Max(0, fraction) * Length;
        for (int i = 1; i < points.Length; i++)
        {
            // Being strict, this passes over segments of no length, so the division below does not
            // meet zero.
            if (distance < distances[i])
            {
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
            }
        }
        return points[^1];
    }

    private static IEnumerable<Vector2> Curve(Vector2[] stops)
    {
        for (int leg = 0; leg < stops.Length - 1; leg++)
        {
            // The first and last legs lack an outer neighbour, so the end stop is used twice.
            Vector2 a = stops[Math.Max(leg - 1, 0)], b = stops[leg], c = stops[leg + 1], d = stops[Math.Min(leg + 2, stops.Length - 1)];
            for (int sample = 0; sample < SamplesPerLeg; sample++)
            {
                float t = (float)sample / SamplesPerLeg;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
        // Samples end at t = 0.9 of the last leg, so its end is added here.
        yield return stops[^1];
    }
}
