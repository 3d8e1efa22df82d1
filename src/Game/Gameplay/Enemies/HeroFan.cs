namespace Ronno.Game;

/// <summary>Rays that spread upwards from a creature, by which it feels the hero above it.</summary>
/// <param name="From">How far above the pivot they start.</param>
/// <param name="To">How far above the pivot they end.</param>
/// <param name="Tips">How far to the right each one ends, whichever way the creature faces.</param>
public readonly record struct HeroFan(float From, float To, float[] Tips)
{
    public bool Finds(SceneObject creature, LayerSet lmPlayer)
    {
        var origin = creature.Position;
        foreach (float tip in Tips)
        {
            if (EnemyRules.Feels(origin + new Vector2(0, From), origin + new Vector2(tip, To), lmPlayer))
            {
                return true;
            }
        }
        return false;
    }
}
