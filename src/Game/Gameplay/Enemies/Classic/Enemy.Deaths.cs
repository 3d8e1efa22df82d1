/*
 * Die and Die2 both pass through BeginDeath, which takes enemyState off RUNNING, so a second blow
 * finds the enemy dead and changes nothing. Each then sets up body, colliders and layers by kind:
 * Die fades the enemy out, while Die2 drops, fades or topples it and pays the score.
 * DropFromTheAir skips BeginDeath, because Bird.KnockOut calls it directly.
 */
namespace Ronno.Game;

// The two ways to die: squashed on the spot, or knocked out of the level.
public sealed partial class Enemy
{
    private const float SquashFadeSeconds = 0.5f;
    private const float SinkingGravity = 0.5f, ToppledGravity = 1.5f, PlummetingGravity = 5;
    private const float DeadFlierMass = 0.1f;

    private static readonly Vector2 KnockUp = new(0, 10);

    /// <summary>The stomp death. Whoever stomps pays the score.</summary>
    public void Die()
    {
        if (!BeginDeath())
        {
            return;
        }
        var bird = Get<Bird>();
        totalHit--;
        SetChildLayers(Layers.Dead);
        if (bird is not { isSpider: true })
        {
            Object.Layer = Layers.Dead;
        }
        if (bird is null)
        {
            anim.Play("die");
        }

        (rig.FreezeX, rig.FreezeRotation) = (true, false);
        // A frog keeps its gravity and gets a solid box, so it comes to rest on the ground while
        // it fades.
        if (enemyType == ENEMY_TYPE.FROG)
        {
            box.IsTrigger = false;
            FirstChild?.Get<CircleCollider>()?.Enabled = false;
        }
        else if (turboBoots == TURBOR_BOOTS.NORMAL)
        {
            rig.GravityScale = 0;
        }
        // This must come after gravity is zeroed above, since StopFlying sets a gravity of its
        // own.
        if (enemyType == ENEMY_TYPE.FLY && bird is not null)
        {
            StopFlying(bird);
        }

        // Kinematic with no velocity, a squashed walker stays where it was stomped. Fliers and
        // frogs are left out because they still have to fall.
        if (haveBoots == HAVE_BOOTS.NO)
        {
            Get<ShowEnemyNoel>()?.Undress();
            if (enemyType is not (ENEMY_TYPE.FLY or ENEMY_TYPE.FROG))
            {
                (rig.Kind, rig.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
            }
        }
        GameData.FadeTo(0, SquashFadeSeconds, Object);
    }

    /// <summary>The knock-out, which pays the score and counts a kill.</summary>
    public void Die2()
    {
        if (!BeginDeath())
        {
            return;
        }
        if (enemyType == ENEMY_TYPE.FLY)
        {
            if (Get<Bird>() is not { isSpider: true })
            {
                Object.Layer = Layers.Dead;
            }
            rig.FreezeX = true;
            DropFromTheAir();
        }
        else if (enemyType == ENEMY_TYPE.FROG)
        {
            anim.Play("knockedOut");
            Object.Layer = Layers.Dead;
            SetChildLayers(Layers.Dead);
            FirstChild?.Get<CircleCollider>()?.Enabled = false;
            GameData.FadeTo(0, EnemyRules.KnockOutFadeSeconds, Object);
        }
        else
        {
            Topple();
        }
        Get<ScoreObject>()?.SetScore();
    }

    /// <summary>A flier turns over and falls through whatever is below it.</summary>
    public void DropFromTheAir()
    {
        anim.Play("die");
        box.IsTrigger = true;
        Object.HideChildren();
        (rig.Kind, rig.Mass, rig.GravityScale) = (BodyKind.Dynamic, DeadFlierMass, PlummetingGravity);
        Object.KeelOver();
    }

    private bool BeginDeath()
    {
        if (!IsAlive)
        {
            return false;
        }
        enemyState = ENEMY_STATE.DIE;
        // Wake pauses the animation, so an enemy killed before its first Act would otherwise stay
        // frozen.
        anim.Paused = false;
        anim.Set("isDie", true);
        SoundBase.PlaySoundEffect(SoundBase.enemy_killed);
        return true;
    }

    private void Topple()
    {
        anim.Play(armorType == ARMOR_TYPE.HAVE ? "die" : "knockedOut");
        // With its colliders off it drops through the floor, and Step deactivates the object once
        // it has fallen out.
        box.Enabled = false;
        Get<CircleCollider>()?.Enabled = false;
        Object.HideChildren();
        if (enemyType != ENEMY_TYPE.SWIM)
        {
            rig.AddForce(KnockUp);
        }
        (rig.FreezeRotation, rig.GravityScale) = (true, ToppledGravity);
        Object.KeelOver();
    }

    private void StopFlying(Bird bird)
    {
        rig.GravityScale = SinkingGravity;
        if (bird.isSpider)
        {
            // Die has already taken one hit. A spider that had 3 arrives with 2, leaves this block
            // with 1, and SpiderHurt brings it to 0.
            if (totalHit >= 1)
            {
                totalHit--;
            }
            bird.SpiderHurt();
            return;
        }
        bird.Enabled = box.Enabled = false;
        // Only a flier that had at least 2 hits before the stomp still has one here. It plummets,
        // while others sink slowly.
        if (totalHit >= 1 && FirstChild is { } child)
        {
            child.Get<BoxCollider>()?.IsTrigger = true;
            rig.GravityScale = PlummetingGravity;
        }
    }

    private void SetChildLayers(int layer)
    {
        foreach (var child in Object.Children)
        {
            child.Layer = layer;
        }
    }
}
