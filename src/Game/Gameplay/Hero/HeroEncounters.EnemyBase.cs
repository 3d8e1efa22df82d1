/*
 * Handles EnemyBase creatures and, on stomps only, a Spider; a stomp calls JumpEnemy before the
 * creature takes its hit.
 */
namespace Ronno.Game;

// The creatures that count their hits, and the spider boss's brood.
public static partial class HeroEncounters
{
    private static void StompEnemyBase(RonnoPlayerController hero, SceneObject stomped)
    {
        if (stomped.Get<EnemyBase>() is { IsHarmless: false } enemy)
        {
            hero.JumpEnemy();
            enemy.Stomp();
        }
        else if (stomped.Get<Spider>() is { } spider)
        {
            hero.JumpEnemy();
            spider.SpiderHurt();
        }
    }

    private static void TouchEnemyBase(SceneObject touched)
    {
        // A harmless creature reaches Apply only when he has the shield, so it can die but cannot
        // hurt him.
        if (touched.Get<EnemyBase>() is { dieEnemy: false } enemy
            && (!enemy.IsHarmless || GameData.playerHasSheild)
            && HeroDamage.Apply() == HeroHit.Shielded)
        {
            enemy.Die();
        }
    }
}
