namespace Ronno.Game;

/// <summary>Rows of short upright casts by which a level piece feels for someone on top of it or underneath.</summary>
public static class Feelers
{
    private const float StandingReach = 0.35f;

    /// <summary>Whether something stands on a piece about a tile wide.</summary>
    public static bool FindOnTop(Vector2 centre, LayerSet layers) =>
        Find(centre, [0, 0.15f, -0.15f, 0.3f, -0.3f], StandingReach, layers);

    /// <summary>Casts from points beside a centre, upwards or, with a negative reach, downwards.</summary>
    public static bool Find(Vector2 centre, ReadOnlySpan<float> offsets, float reach, LayerSet layers)
    {
        foreach (float offset in offsets)
        {
            Vector2 from = centre + new Vector2(offset, 0), to = centre + new Vector2(offset, reach);
            MrZelkoDebug.Draw(from, to, Rgba.White);
            if (Physics.LineCast(from, to, layers) is not null)
            {
                return true;
            }
        }
        return false;
    }
}
