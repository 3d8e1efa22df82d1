namespace Ronno.Game;

/// <summary>Draws an index with a chance in proportion to its weight.</summary>
public sealed class RandomMagicBag
{
    private readonly float[] _cumulativeWeights;
    private readonly float _totalWeight;

    public RandomMagicBag(IReadOnlyList<float> weights)
    {
        _cumulativeWeights = new float[weights.Count];
        for (var i = 0; i < weights.Count; i++)
        {
            _cumulativeWeights[i] = _totalWeight += weights[i];
        }
    }

    /// <summary>The drawn index: the middle one when nothing has any weight, and -1 from an empty bag.</summary>
    public int Take()
    {
        var roll = Dice.Between(0, _totalWeight);
        var index = Array.FindIndex(_cumulativeWeights, upTo => upTo > 0 && roll <= upTo);
        return index >= 0 ? index : (_cumulativeWeights.Length - 1) >> 1;
    }
}
