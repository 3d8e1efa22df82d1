namespace Ronno.Game;

// Blows given and taken, the death and the end of the level.
public abstract partial class BossBase
{
    private const int FlashPhases = 20;

    /// <summary>How long a hero who has shrunk against the boss passes through the creatures on the ground.</summary>
    private const float ApartSeconds = 1;

    private int layer;

    /// <summary>False while it flashes from a hit, and once it is dead.</summary>
    public bool hurtable { get; private set; } = true;

    /// <summary>A hit. The hero passes through the boss and its minions for as long as it flashes.</summary>
    public virtual void Hurt()
    {
        if (TakeHit())
        {
            Physics.SetCollides(Layers.Hero, layer, false);
            Play.Hero.chekHitBoss = true;
        }
    }

    /// <summary>Ends the boss's routines and tweens, pays its score and ends the level. Only the first call counts.</summary>
    public void Die()
    {
        if (IsDead)
        {
            return;
        }
        state = StateBoss.die;
        StopRoutines();
        Object.KillTweens();
        rig?.Velocity = Vector2.Zero;
        rig?.Remove();
        rig = null;
        sAnim.Play(die, loop: false);
        Run(Flash());

        GameData.scores += score;
        Play.Hero.immotal = true;
        BossFight.ShowWinDialog(this);
        OnDeath();
    }

    /// <summary>Clears away what is the boss's own: its shots, its minions, its colliders.</summary>
    protected abstract void OnDeath();

    /// <summary>Loses a point of health, unless it cannot be hurt just now.</summary>
    protected bool TakeHit()
    {
        if (!checkMeetPlayer || totalHit <= 0 || !hurtable)
        {
            return false;
        }
        totalHit--;
        Play.Hud.ShowBossHealth((float)totalHit / startHealth);
        SoundBase.PlaySound(SoundBase.enemy_killed);
        if (totalHit > 0)
        {
            Run(Flash());
        }
        else
        {
            Die();
        }
        return true;
    }

    /// <summary>For a boss that feels for the hero and his fireballs itself: call it with whatever enters its trigger.</summary>
    protected void Touch(Collider other)
    {
        if (other.Object == Play.Hero.Object && !IsDead && Reaches(Play.Hero))
        {
            switch (HeroContact.HurtIfStanding())
            {
                case HeroHit.Shielded:
                    Die();
                    break;
                case HeroHit.Shrunk:
                    LetShrunkHeroPass();
                    break;
            }
        }
        if (other.Get<Bullet>() is { } bullet)
        {
            bullet.Explode();
            Hurt();
        }
    }

    /// <summary>Whether <see cref="Touch"/> counts against the hero just now.</summary>
    protected virtual bool Reaches(RonnoPlayerController hero) => hurtable;

    /// <summary>The hero has just lost his power against it. For a second he and the creatures on the ground pass through each other.</summary>
    protected virtual void LetShrunkHeroPass()
    {
        Physics.SetCollides(Layers.Hero, Layers.Enemy, false);
        After(ApartSeconds, () => Physics.SetCollides(Layers.Hero, Layers.Enemy, true));
    }

    private IEnumerable<Wait> Flash()
    {
        hurtable = false;
        Object.Layer = Layers.Default;
        BossFight.Wince(sAnim, !IsDead);
        foreach (var phase in Flicker.Phases(sAnim, FlashPhases, Flicker.FlashStep))
        {
            yield return phase;
        }
        if (!IsDead)
        {
            BossFight.Wince(sAnim, false);
            hurtable = true;
            Object.Layer = layer;
            Play.Hero.chekHitBoss = false;
            Physics.SetCollides(Layers.Hero, layer, true);
        }
    }
}
