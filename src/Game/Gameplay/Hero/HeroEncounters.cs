namespace Ronno.Game;

/// <summary>What happens when the hero meets each kind of enemy: from above, in the air and on the ground.</summary>
public static partial class HeroEncounters
{
    public static void Stomp(RonnoPlayerController hero, SceneObject enemy)
    {
        StompBoss(hero, enemy);
        StompEnemyBase(hero, enemy);
        StompOlderBoss(hero, enemy);
        StompClassic(hero, enemy);
        StompGhost(hero, enemy);
    }

    public static void TouchInAir(RonnoPlayerController hero, SceneObject enemy)
    {
        TouchBoss(hero, enemy);
        TouchEnemyBase(enemy);
        TouchOlderBossInAir(enemy);
        TouchClassicInAir(enemy);
        TouchGhost(enemy);
    }

    public static void TouchOnGround(RonnoPlayerController hero, SceneObject enemy)
    {
        TouchBoss(hero, enemy);
        TouchEnemyBase(enemy);
        TouchClassicOnGround(hero, enemy);
        if (hero.grounded)
        {
            TouchGhost(enemy);
        }
    }
}
