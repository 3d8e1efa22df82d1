namespace Ronno.Game;

/// <summary>What came of an attempt to hurt the hero.</summary>
public enum HeroHit
{
    /// <summary>He was dead, invulnerable or had already won.</summary>
    None,
    Shielded,
    Shrunk,
    Killed,
}

/// <summary>The one rule by which enemies, bosses, traps and hazards hurt the hero.</summary>
public static class HeroDamage
{
    /// <summary>
    /// A hero with a power loses it and is invulnerable for a while; one without dies. The shield protects him, and what
    /// becomes of a source that runs into it is the caller's affair: <c>if (HeroDamage.Apply() == HeroHit.Shielded) Die();</c>
    /// </summary>
    /// <param name="ignoresShield">The source hurts a shielded hero like any other.</param>
    /// <param name="powerBeforeShield">The shield saves only a small hero; a big one shrinks all the same.</param>
    public static HeroHit Apply(bool ignoresShield = false, bool powerBeforeShield = false)
    {
        var hero = Play.Hero;
        if (hero.IsDead || hero.immotal || hero.isMoveToCastle)
        {
            return HeroHit.None;
        }
        if (GameData.playerHasSheild && !ignoresShield && !(powerBeforeShield && GameData.HasPower))
        {
            return HeroHit.Shielded;
        }
        if (!GameData.HasPower)
        {
            hero.playerDie.Die();
            return HeroHit.Killed;
        }
        hero.immotal = true;
        hero.item.SetPlayerNormal();
        hero.animator.EnableShoot(false);
        return HeroHit.Shrunk;
    }
}
