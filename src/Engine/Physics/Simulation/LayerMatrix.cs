/*
 * Keeps a bit mask of ignored partners for each layer, where a clear bit means the two meet, and a
 * copy from the last TakeChanges to compare with.
 */
namespace Ronno.Engine;

/// <summary>Which pairs of layers meet.</summary>
internal sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly uint[] ignored = new uint[LayerCount];
    private readonly uint[] ignoredAtLastStep = new uint[LayerCount];

    public LayerSet PartnersOf(int layer) => new(~ignored[layer]);

    public bool Collides(int a, int b) => PartnersOf(a).Contains(b);

    public void Set(int a, int b, bool collides)
    {
        if (Collides(a, b) != collides)
        {
            ignored[a] ^= 1u << b;
            // Both masks must agree, but a layer paired with itself has one bit, which a second
            // flip would restore.
            ignored[b] ^= a == b ? 0 : 1u << a;
        }
    }

    /// <summary>The layers whose partners differ from those at the last call.</summary>
    public LayerSet TakeChanges()
    {
        uint changed = 0;
        for (int layer = 0; layer < LayerCount; layer++)
        {
            changed |= ignored[layer] ^ ignoredAtLastStep[layer];
            ignoredAtLastStep[layer] = ignored[layer];
        }
        return new LayerSet(changed);
    }
}
