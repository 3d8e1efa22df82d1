namespace Ronno.Game;

// Blows given and taken, the death and the end of the level.
public abstract partial class BossBase
{
    private const int Flashes = 10;
    private const float FlashStep = 0.1f;
    private const float FlashAlpha = 0.5f;

    private int layer;

    /// <summary>False while it flashes from a hit, and once it is dead.</summary>
    public bool hurtable { get; private set; } = true;

    /// <summary>A hidden part of the rig, laid over the face while the boss flashes from a hit.</summary>
    public string? Wince { get; init; }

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
        if (other.Object.Name == Tags.Hero && !IsDead && !Play.Hero.immotal && Reaches(Play.Hero))
        {
            var hero = Play.Hero;
            bool standing = GameData.playerHasMush ? hero.isGrounded() : hero.rig2d.VelocityY == 0;
            if ((standing || GameData.playerHasSheild) && HeroDamage.Apply() == HeroHit.Shielded)
            {
                Die();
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

    private IEnumerable<Wait> Flash()
    {
        hurtable = false;
        Object.Layer = Layers.Default;
        ShowWince(!IsDead);
        for (int i = 0; i < Flashes; i++)
        {
            sAnim.Alpha = FlashAlpha;
            yield return Wait.Seconds(FlashStep);
            sAnim.Alpha = 1;
            yield return Wait.Seconds(FlashStep);
        }
        if (!IsDead)
        {
            ShowWince(false);
            hurtable = true;
            Object.Layer = layer;
            Play.Hero.chekHitBoss = false;
            Physics.SetCollides(Layers.Hero, layer, true);
        }
    }

    private void ShowWince(bool shown)
    {
        if (Wince is not null)
        {
            sAnim.Show(Wince, shown);
        }
    }
}
