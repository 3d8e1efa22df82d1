namespace Ronno.Game;

/// <summary>Draws the index of one of several things, each weighted by a selector.</summary>
public sealed class MagicBag<T>(IEnumerable<T> sources, Func<T, float> selector)
{
    private readonly RandomMagicBag _bag = new([.. sources.Select(selector)]);

    public int Take() => _bag.Take();
}
