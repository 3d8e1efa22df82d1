namespace Ronno.Game;

/// <summary>A journey along a row of stops that turns round at either end.</summary>
public sealed class ToAndFro(params Vector2[] stops)
{
    private int next = 1;

    /// <summary>The place one stride further on. A stride never carries past a stop.</summary>
    public Vector2 Advance(Vector2 from, float stride)
    {
        var to = from.Towards(stops[next], stride);
        if (to == stops[next] && ++next == stops.Length)
        {
            next = 0;
            Array.Reverse(stops);
        }
        return to;
    }
}
