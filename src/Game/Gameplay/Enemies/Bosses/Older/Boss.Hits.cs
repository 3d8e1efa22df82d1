namespace Ronno.Game;

// Blows given and taken, the two deaths and the end of the level.
public sealed partial class Boss
{
    private const float CollapseSeconds = 1;
    private const float DialogDelay = 3;
    private const float DeadGravity = 3;

    private static readonly Vector2 KnockOutForce = new(0, 10);

    private Routine? blink;
    private bool hasEndedLevel;

    /// <summary>How many of the overlaps between its colliders and the hero's are under way.</summary>
    private int heroTouches;

    /// <summary>It has just been hit. It cannot be stomped, but fireballs still count and it still hurts by touch.</summary>
    public bool isBlink { get; private set; }

    /// <summary>Whether the hero's stomps and leaps reach it: not while it blinks.</summary>
    public bool CanBeTouched => !isBlink && totalHit > 0;

    public void BossHurt()
    {
        if (totalHit <= 0)
        {
            return;
        }
        SoundBase.PlaySound(SoundBase.enemy_killed);
        if (--totalHit > 0)
        {
            ShowHealth();
            Blink();
        }
        else
        {
            Collapse();
            After(CollapseSeconds, Die);
        }
    }

    public void Blink()
    {
        blink?.Stop();
        blink = Run(Wait(Flicker.BlinkStep));
    }

    /// <summary>Wins the level, and opens the dialog a few seconds later.</summary>
    public void Die()
    {
        Collapse();
        if (EndLevel())
        {
            GameController.StopHero();
            After(DialogDelay, Play.Controller.ShowDialogLevelComplete);
        }
    }

    /// <summary>
    /// The knock-out by a shielded hero, which opens the dialog at once. It does not collapse: it keeps its state and its
    /// hit box, only out of everybody's way, and its rig shows it dead from the next step.
    /// </summary>
    public void Die2()
    {
        if (!BossFight.HeroCanWin || hasEndedLevel)
        {
            return;
        }
        totalHit = 0;
        ShowHealth();
        foreach (var part in Object.Tree())
        {
            part.Layer = Layers.Dead;
            if (part != Object)
            {
                part.Tag = Tags.Untag;
            }
        }
        Physics.SetCollides(Layers.Hero, Layers.OlderBoss, true);
        Physics.SetCollides(Layers.Map, Layers.OlderBoss, true);
        rig.AddForce(KnockOutForce);
        if (EndLevel())
        {
            Play.Controller.ShowDialogLevelComplete();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        // The fireball has two colliders; once it is swallowed the second must not count.
        if (other.Object.IsLive && Shots.Swallow(other))
        {
            BossHurt();
        }

        // The hero is judged as he comes into touch, by the first of his colliders that does, and then left alone until he
        // has parted from it. Its blink does not protect it here.
        if (other.Object == Play.Hero.Object && heroTouches++ == 0 && totalHit > 0
            && HeroContact.HurtIfStanding() == HeroHit.Shielded)
        {
            Die2();
        }
    }

    protected override void TriggerLeft(Collider other)
    {
        if (other.Object == Play.Hero.Object)
        {
            heroTouches = Math.Max(0, heroTouches - 1);
        }
    }

    /// <summary>
    /// The blink. It vanishes outright, where other bosses only pale, and meanwhile the hero passes through the creatures on
    /// the ground. It stands on a layer of its own, which the blink leaves alone.
    /// </summary>
    private IEnumerable<Wait> Wait(float seconds)
    {
        SetBlinking(true);
        for (int phase = 0; phase < Flicker.BlinkPhases; phase++)
        {
            anim.Visible = int.IsOddInteger(phase);
            yield return Engine.Wait.Seconds(seconds);
        }
        SetBlinking(false);
    }

    private void SetBlinking(bool blinking)
    {
        isBlink = blinking;
        anim.Visible = true;
        BossFight.Wince(anim, blinking);
        Physics.SetCollides(Layers.Hero, Layers.Enemy, !blinking);
    }

    /// <summary>Stops whatever it was doing and makes it harmless.</summary>
    private void Collapse()
    {
        if (boss_State == BOSS_STATE.DIE)
        {
            return;
        }
        boss_State = BOSS_STATE.DIE;
        totalHit = 0;
        ShowHealth();
        StopRoutines();
        SetBlinking(false);
        anim.Set("isDie", true);
        box.Enabled = false;
        (rig.Velocity, rig.GravityScale) = (Vector2.Zero, DeadGravity);
        foreach (var part in Object.Tree())
        {
            (part.Layer, part.Tag) = (Layers.Dead, Tags.Untagged);
        }

        // Takes its shots out of the air.
        this.PostEvent(EventID.YetiDie);
    }

    /// <summary>Books the win, unless that is done or the hero has lost meanwhile.</summary>
    private bool EndLevel()
    {
        if (hasEndedLevel || !BossFight.HeroCanWin)
        {
            return false;
        }
        hasEndedLevel = true;
        GameData.scores += Need<ScoreObject>().score;
        Play.Hero.isMoveToCastle = true;
        Play.Controller.SetNextLevel();
        return true;
    }
}
