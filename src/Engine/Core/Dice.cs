namespace Ronno.Engine;

/// <summary>The game's one random source. The same seed gives the same rolls on every machine.</summary>
public static class Dice
{
    private static ulong state;

    public static void Seed(long seed) => state = (ulong)seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public static float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Whole(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    private static ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
