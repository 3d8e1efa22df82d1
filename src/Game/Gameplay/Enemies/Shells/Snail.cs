namespace Ronno.Game;

/// <summary>Rolls a kicked classic shell along, and hurts the hero it runs into, shield or not.</summary>
public sealed class Snail : Component
{
    private const float RollSpeed = 6;

    public required Enemy enemy { get; init; }
    public required LayerSet lmPlayer { get; init; }

    protected override void Step()
    {
        if (enemy.IsAlive && enemy.turboBoots != Enemy.TURBOR_BOOTS.NORMAL)
        {
            Roll();
        }
        // Dead or alive, a kicked shell hurts him in front of it. Its enemy steps first, so a shield knocks it out there and
        // he is hurt here all the same, in the same step.
        if (enemy.IsKicked && Object.FeelsAhead(reach: 0.4f, height: -0.2f, lmPlayer))
        {
            HeroDamage.Apply(ignoresShield: true);
        }
    }

    private void Roll()
    {
        bool rolling = enemy.IsKicked && Object.IsNearHero && !Play.Hero.IsDead;
        enemy.rig.VelocityX = rolling ? -enemy.flip * RollSpeed : 0;
        enemy.anim.Keep(rolling ? "slide" : "die");
    }
}
