/*
 * Packs layers into one 32-bit mask, bit n for layer n, so joining two sets is a single OR.
 */
namespace Ronno.Engine;

/// <summary>A choice among the 32 physics layers: what a cast can see.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);
    public static LayerSet None => default;

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            // Layers run from 0 to 31; C# shifts by the low five bits only, so 32 would mark layer
            // 0.
            bits |= 1u << layer;
        }
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);
}
