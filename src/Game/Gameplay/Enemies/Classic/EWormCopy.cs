/*
 * A falling worm lands in two stages. Step probes for level ground within LandingReach and turns
 * the worm into a solid, dynamic body, and the contact that follows sets isPool and switches its
 * Enemy on. Touching the hero goes to CheckdiePlayer instead, whether or not it has landed.
 */
namespace Ronno.Game;

/// <summary>
/// Added to a worm that is dropped from the air with its <see cref="Enemy"/> off: it comes to life when it lands.
/// </summary>
public sealed class EWormCopy : Component
{
    private const float LandingReach = 0.8f;

    private static readonly LayerSet Ground = LayerSet.Of(Layers.Map);

    /// <summary>It has landed.</summary>
    public bool isPool { get; private set; }

    public void CheckdiePlayer()
    {
        var hit = HeroDamage.Apply();
        if (hit == HeroHit.Shielded)
        {
            Get<Enemy>()?.Enabled = true;
        }
        else if (hit == HeroHit.Shrunk)
        {
            // This switches off collisions between the two whole layers, not just for this worm.
            Physics.SetCollides(Layers.Hero, Layers.Enemy, false);
            Play.Hero.JumpEnemy();
        }
    }

    protected override void Step()
    {
        if (!isPool && Get<Enemy>() is { IsAlive: true } enemy
            && Object.Probe(0, -LandingReach, Ground) is { } below && IsLevelGround(below.Object))
        {
            // A running tween would go on moving the body against physics.
            Object.KillTweens();
            enemy.box.IsTrigger = false;
            enemy.rig.Kind = BodyKind.Dynamic;
        }
    }

    protected override void ContactBegan(Contact contact)
    {
        if (contact.Object.Tag == Tags.Hero)
        {
            CheckdiePlayer();
        }
        else if (IsLevelGround(contact.Object))
        {
            // Without this flag the next Step would find ground below and make the box solid
            // again.
            isPool = true;
            if (Get<Enemy>() is { } enemy)
            {
                enemy.Enabled = enemy.box.IsTrigger = true;
            }
        }
    }

    private static bool IsLevelGround(SceneObject o) => o.Tag is Tags.Ground or Tags.Platform or Tags.Block or Tags.Trunk;
}
