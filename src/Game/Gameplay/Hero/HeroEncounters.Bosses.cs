/*
 * Settles stomps and touches on bosses; a stomp hurts the BossBase or, failing that, a
 * BossStoneTrigger, while a touch puts the hero through HeroDamage.
 */
namespace Ronno.Game;

// The bosses that are built on BossBase.
public static partial class HeroEncounters
{
    private static void StompBoss(RonnoPlayerController hero, SceneObject stomped)
    {
        if (BossBase.Of(stomped) is { } boss)
        {
            boss.Hurt();
            hero.JumpEnemy();
        }
        else if (stomped.Get<BossStoneTrigger>() is { } head)
        {
            hero.JumpEnemy();
            head.Hurt();
        }
    }

    private static void TouchBoss(RonnoPlayerController hero, SceneObject touched)
    {
        // While chekHitBoss is set, Apply never runs, so touching costs him nothing.
        if (!hero.chekHitBoss && BossBase.Of(touched) is { } boss && HeroDamage.Apply() == HeroHit.Shielded)
        {
            boss.Die();
        }
    }
}
