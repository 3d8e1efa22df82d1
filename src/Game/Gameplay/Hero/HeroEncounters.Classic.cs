/*
 * Decides who suffers when the hero stomps or touches an Enemy. Fliers, recognised by their Bird
 * component, are split off first; the rest are judged by boots, shield and shell state.
 * StompClassic needs him off the ground and TouchClassicOnGround needs him on it, so one value of
 * grounded never lets both act. Harm to him goes through HeroDamage.Apply, whose Shielded result
 * is what kills the other side.
 */
namespace Ronno.Game;

// The classic enemies: walkers, shells and fliers.
public static partial class HeroEncounters
{
    /// <summary>He has bumped into the solid head that some fliers have.</summary>
    public static void HitFlierHead(SceneObject head)
    {
        if (head.Parent?.Get<Enemy>() is { haveBoots: Enemy.HAVE_BOOTS.NO } flier)
        {
            flier.Get<Bird>()?.moveDir = Bird.MOVE_DIR.NORMAL;
            flier.box.IsTrigger = true;
            flier.Die();
        }
    }

    private static void StompClassic(RonnoPlayerController hero, SceneObject stomped)
    {
        if (hero.grounded || stomped.Get<Enemy>() is not { IsAlive: true } enemy || stomped.Has<Crab>())
        {
            return;
        }
        if (stomped.Get<Bird>() is { } bird)
        {
            StompFlier(hero, bird);
        }
        else if (enemy.haveBoots == Enemy.HAVE_BOOTS.YES)
        {
            // Only DANGER armour hurts him here; a stomp on other booted enemies does nothing, not
            // even JumpEnemy.
            if (enemy.armorType == Enemy.ARMOR_TYPE.DANGER && HeroDamage.Apply() == HeroHit.Shielded)
            {
                enemy.Die2();
            }
        }
        else if (GameData.playerHasSheild)
        {
            // With the shield the enemy dies without JumpEnemy and without adding to the score
            // here.
            enemy.Die2();
        }
        else
        {
            hero.JumpEnemy();
            GameData.scores += stomped.Get<ScoreObject>()?.score ?? 0;
            enemy.Die();
        }
    }

    private static void StompFlier(RonnoPlayerController hero, Bird bird)
    {
        if (bird.IsHarmless)
        {
            return;
        }
        hero.JumpEnemy();
        if (!bird.isSpider)
        {
            bird.moveDir = Bird.MOVE_DIR.NORMAL;
            bird.enemy.Die2();
            return;
        }
        if (bird.isInGround)
        {
            bird.Object.Layer = Layers.Dead;
        }
        bird.SpiderHurt();
    }

    private static void TouchClassicInAir(SceneObject touched)
    {
        if (touched.Get<Bird>() is { } bird && !touched.Has<VBird>())
        {
            TouchFlier(bird);
        }
    }

    private static void TouchClassicOnGround(RonnoPlayerController hero, SceneObject touched)
    {
        // JustStruck keeps a shell that was struck a moment ago from being kicked or hurting him
        // in the same meeting.
        if (!hero.grounded || touched.Get<Enemy>() is not { IsAlive: true, JustStruck: false } enemy)
        {
            return;
        }
        if (touched.Get<Bird>() is { } bird)
        {
            TouchFlier(bird);
        }
        else if (GameData.playerHasSheild)
        {
            enemy.Die2();
        }
        else if (enemy.IsResting)
        {
            // Touching a resting shell sets it moving and leaves him unhurt.
            enemy.CheckTurnBack(hero.Object);
            enemy.TurboMove();
        }
        else if (!enemy.IsKicked || KickedShellHurts(enemy))
        {
            // With the mushroom, a kicked shell gets here at totalHit 2 but not at 1; without it,
            // any bossType except STAND does. The result is ignored because the shield was handled
            // above.
            HeroDamage.Apply();
        }
    }

    // Most of a kicked shell's harm is done by the shell's own probes.
    private static bool KickedShellHurts(Enemy shell) =>
        GameData.playerHasMush ? shell.totalHit >= 2 : shell.bossType != Enemy.BOSS_TYPE.STAND;

    private static void TouchFlier(Bird bird)
    {
        if (!bird.IsHarmless && HeroDamage.Apply() == HeroHit.Shielded)
        {
            bird.KnockOut();
        }
    }
}
