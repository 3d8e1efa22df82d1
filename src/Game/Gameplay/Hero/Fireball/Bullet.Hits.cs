/*
 * Routes solid contacts and trigger overlaps to a reaction chosen by tag or component. Creature
 * hits pass through Strike, which lets the first caller explode the shot and refuses later ones
 * until OnEnabled clears hasStruck for the next flight. The shot ends when its object is switched
 * off, either at once or after SafeRemove's short delay.
 */
namespace Ronno.Game;

// What a fireball does to what it meets. Creatures that are not named here look for its tag themselves.
public sealed partial class Bullet
{
    private const int CactusScore = 150;
    private const float ShotBirdGravity = 3;

    /// <summary>Both of its colliders report the same creature; only the first counts.</summary>
    private bool hasStruck;

    protected override void ContactBegan(Contact contact)
    {
        var met = contact.Object;
        if (met.Tag == Tags.CameraBorder)
        {
            Object.Active = false;
        }
        if (met.Get<Enemy>() is { } enemy && Strike())
        {
            Burn(enemy, knocksOut: true);
        }
        if (met.Tag == Tags.SeaMine && Strike())
        {
            met.Get<SeaBoom>()?.Explode();
            Vanish();
        }
        if (met.Tag is Tags.Boss or Tags.StoneBossElement && Strike())
        {
            this.PostEvent(EventID.HurtBoss);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        var met = other.Object;
        switch (met.Tag)
        {
            // Tested before the tags, so an EnemyBase goes to Wound whatever its tag, and no later
            // case runs for it.
            case var _ when met.Get<EnemyBase>() is { } enemy:
                Wound(enemy);
                break;
            case Tags.CameraBorder:
                Object.Active = false;
                break;
            case Tags.Block or Tags.Ground or Tags.FallingBlock:
                Explode();
                break;
            case Tags.Cactus when met.Active:
                GameData.scores += CactusScore;
                met.Active = false;
                Vanish();
                break;
            case Tags.SeaMine:
                // The mine feels the overlap too, and sets itself off.
                SoundBase.PlaySound(SoundBase.explosion);
                Vanish();
                break;
            case Tags.Water:
                Vanish();
                break;
            case Tags.Enemy when Strike():
                HitEnemy(met);
                break;
            // Strike runs in the guard, so the shot is spent and removed even when BossBase.Of
            // finds nothing to hurt.
            case Tags.Boss when !Play.Hero.IsDead && Strike():
                BossBase.Of(met)?.Hurt();
                SafeRemove();
                break;
        }
    }

    /// <summary>Explodes on a creature, unless the shot is already spent on one.</summary>
    private bool Strike()
    {
        if (hasStruck)
        {
            return false;
        }
        hasStruck = true;
        Explode();
        SoundBase.PlaySound(SoundBase.killed_by_bullet);
        return true;
    }

    private void HitEnemy(SceneObject met)
    {
        if (met.Get<Enemy>() is { } enemy)
        {
            // For a turtle without a Snail the flag is false, so if it has no Bird either, Burn
            // hurts nothing and only switches the circle off.
            Burn(enemy, knocksOut: !enemy.isTurtle || met.Has<Snail>());
        }
        else if (met.Get<Ghost>() is { } ghost)
        {
            ghost.Burn();
            SafeRemove();
        }
    }

    private void Wound(EnemyBase enemy)
    {
        // dieEnemy is tested before Strike, so a creature that is already dead does not use up the
        // shot.
        if (!enemy.dieEnemy && Strike())
        {
            (enemy as Penguin)?.dieBullet = true;
            enemy.Hurt();
            SafeRemove();
        }
    }

    private void Burn(Enemy enemy, bool knocksOut)
    {
        // Strike has already played the explosion and its sound; this enemy takes no harm and the
        // shot is switched off at once.
        if (enemy.isBulletBack)
        {
            Object.Active = false;
            return;
        }
        circle.Enabled = false;
        // A spider that is no longer alive matches no case: the first needs IsAlive, the second a
        // Bird that is no spider, the third no Bird.
        switch (enemy.Get<Bird>())
        {
            case { isSpider: true } spider when enemy.IsAlive:
                spider.SpiderHurt();
                break;
            case { isSpider: false }:
                enemy.Die();
                enemy.rig.GravityScale = ShotBirdGravity;
                break;
            case null when knocksOut:
                enemy.Die2();
                break;
        }
    }
}
