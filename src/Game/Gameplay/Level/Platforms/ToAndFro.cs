namespace Ronno.Game;

/// <summary>A journey along a row of stops that turns round at either end.</summary>
public sealed class ToAndFro(params Vector2[] stops)
{
    private int indexL = 1;

    /// <summary>The place one stride further on. A stride never carries past a stop.</summary>
    public Vector2 Advance(Vector2 from, float stride)
    {
        var to = from.Towards(stops[indexL], stride);
        if (to == stops[indexL] && ++indexL == stops.Length)
        {
            indexL = 0;
            Array.Reverse(stops);
        }
        return to;
    }
}
