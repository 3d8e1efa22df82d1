/*
 * Switches off collisions between pairs of physics layers, and never switches one on. A pair
 * therefore survives only if no call rules it out: where both layers have a MeetsOnly list, each
 * must name the other, as BossFeet and CameraBorder do.
 */
namespace Ronno.Content;

/// <summary>The pairs of physics layers that ignore each other from the start. All other pairs meet.</summary>
public static class LayerMatrix
{
    private const int LayerCount = 32;

    public static void Apply()
    {
        MeetsOnly(Layers.BossFeet, Layers.Map, Layers.CameraBorder);
        MeetsOnly(
            Layers.CameraBorder, Layers.BossFeet, Layers.Hero, Layers.Destroyable, Layers.Fireball, Layers.Shot, Layers.OlderBoss);
        MeetsOnly(Layers.Dead, Layers.Default, Layers.Map, Layers.Platform);
        MeetsOnly(Layers.Item, Layers.Default, Layers.Map, Layers.Platform, Layers.FallingBlock, Layers.Hero);
        MeetsOnly(Layers.EnemyFeet, Layers.Map, Layers.Platform, Layers.FallingBlock, Layers.Destroyable);
        // Single pairs suffice here, since fireballs still meet the other layers.
        Physics.SetCollides(Layers.Fireball, Layers.Hero, false);
        Physics.SetCollides(Layers.Fireball, Layers.Fireball, false);
    }

    private static void MeetsOnly(int layer, params int[] others)
    {
        // The loop includes the layer itself, so items, which don't list Item, pass through each
        // other.
        for (int other = 0; other < LayerCount; other++)
        {
            if (!others.Contains(other))
            {
                Physics.SetCollides(layer, other, false);
            }
        }
    }
}
