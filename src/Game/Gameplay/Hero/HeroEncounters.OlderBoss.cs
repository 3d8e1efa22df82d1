namespace Ronno.Game;

// The older boss. It feels for a hero on the ground itself.
public static partial class HeroEncounters
{
    private static void StompOlderBoss(RonnoPlayerController hero, SceneObject stomped)
    {
        if (stomped.Get<Boss>() is not { CanBeTouched: true } boss)
        {
            return;
        }
        if (GameData.playerHasSheild)
        {
            // The blink after a mere hit would let him fall through it.
            boss.Die2();
            return;
        }
        hero.JumpEnemy();
        boss.BossHurt();
    }

    private static void TouchOlderBossInAir(SceneObject touched)
    {
        if (touched.Get<Boss>() is { CanBeTouched: true } boss && HeroDamage.Apply() == HeroHit.Shielded)
        {
            boss.Die();
        }
    }
}
