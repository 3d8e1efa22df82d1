namespace Ronno.Engine;

/// <summary>How a curve gets from one key to the next.</summary>
internal enum Blend { Smooth, Linear, Step }

/// <summary>A value over the length of a clip, given by keys at times from 0 to 1.</summary>
internal sealed class Curve
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly float[] slopes;
    private readonly Blend blend;

    /// <param name="cyclic">The last key leads back into the first, so the curve keeps its speed across the seam.</param>
    public Curve(float[] times, float[] values, Blend blend, bool cyclic)
    {
        this.times = times;
        this.values = values;
        this.blend = blend;
        int last = times.Length - 1;
        slopes = new float[times.Length];
        for (int i = 1; i < last; i++)
        {
            slopes[i] = SlopeBetween(Rise(i - 1), Rise(i));
        }
        if (cyclic && last > 0)
        {
            slopes[0] = slopes[last] = SlopeBetween(Rise(last - 1), Rise(0));
        }
    }

    public float At(float time)
    {
        int next = 0;
        while (next < times.Length && times[next] <= time)
        {
            next++;
        }
        if (next == 0 || next == times.Length || blend == Blend.Step)
        {
            return values[Math.Max(next - 1, 0)];
        }

        int key = next - 1;
        float span = times[next] - times[key];
        float t = (time - times[key]) / span;
        if (blend == Blend.Linear)
        {
            return float.Lerp(values[key], values[next], t);
        }
        float rest = 1 - t;
        return float.Lerp(values[key], values[next], t * t * (3 - 2 * t))
            + span * t * rest * (slopes[key] * rest - slopes[next] * t);
    }

    private float Rise(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);

    // The harmonic mean, flat at a turning point: the curve never overshoots the keys on either side.
    private static float SlopeBetween(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;
}
