namespace Ronno.Game;

/// <summary>
/// The rhino, which charges from one side of its arena to the other. Its children are its hit zones: a
/// <see cref="BossHead"/> to stomp on, and <see cref="BossHand"/>s that hurt.
/// </summary>
public sealed partial class BossRHINO : Component
{
    private bool meetPlayer;
    private bool checkDie;

    public enum BOSS_TYPE { RHINO, RHINO_ANGRI }

    public enum BOSS_STATE { DIE, IDLE, RUN, ATTACK, STUN, JUMP_UP }

    public required BOSS_TYPE bossType { get; init; }
    public required Rig sAnim { get; init; }
    public required Body rig { get; init; }

    /// <summary>Hidden until the fight starts.</summary>
    public required SceneObject warning { get; init; }

    public string attack { get; init; } = "attack";
    public string run { get; init; } = "run";
    public string die { get; init; } = "die";
    public string jumpUp { get; init; } = "jumpUp";

    public int score { get; init; } = 1000;
    public int totalHit { get; set; } = 8;
    public int startHealth { get; private set; }
    public BOSS_STATE bossState { get; private set; } = BOSS_STATE.IDLE;

    public bool IsAlive => bossState != BOSS_STATE.DIE || totalHit > 0;

    /// <summary>Costs a point of health and starts the blink. With none left it dies in its next step.</summary>
    public void HurtRhino()
    {
        if (totalHit <= 0)
        {
            return;
        }
        totalHit--;
        Play.Hud.ShowBossHealth((float)totalHit / startHealth);
        SoundBase.PlaySound(SoundBase.enemy_killed);
        Run(Blink());
    }

    /// <summary>The shield takes all its health at once.</summary>
    public void KnockOut() => (bossState, totalHit) = (BOSS_STATE.DIE, 0);

    public void Die()
    {
        if (checkDie)
        {
            return;
        }
        checkDie = true;
        KnockOut();
        Play.Controller.isBossDie = true;
        StopRoutines();
        ChangeLayerID(Layers.Dead);
        rig.VelocityX = 0;
        sAnim.Alpha = BossFight.DeadAlpha;
        BossFight.Wince(sAnim, true);
        PlayAnimation(die, true);

        GameData.scores += score;
        Play.Hero.immotal = true;
        BossFight.ShowWinDialog(this);
    }

    public void ChangeLayerID(int layerID)
    {
        foreach (var child in Object.Children)
        {
            child.Layer = layerID;
        }
    }

    /// <param name="isStun">The clip plays once instead of looping.</param>
    public void PlayAnimation(string anim, bool isStun) => sAnim.Keep(anim, !isStun);

    protected override void FirstFrame()
    {
        curGravity = rig.GravityScale;
        startHealth = totalHit;
        Play.Controller.isBossDie = false;
        MapLevel.instance!.totalScore += score;
        if (bossType == BOSS_TYPE.RHINO)
        {
            PlayAnimation(run, false);
        }
    }

    protected override void Step()
    {
        if (!BossFight.HeroCanWin)
        {
            // Nothing would turn it at the walls any more.
            rig.VelocityX = 0;
            return;
        }
        if (!meetPlayer && RonnoAction.instance is { check: true })
        {
            meetPlayer = Play.Controller.isMeetBoss = true;
            BossFight.Open(warning);
        }
        if (!meetPlayer || Play.DistanceToHero(Object) > BossFight.ActingRange)
        {
            return;
        }
        if (totalHit <= 0)
        {
            Die();
        }
        else
        {
            Act();
        }
    }

    private IEnumerable<Wait> Blink()
    {
        ChangeLayerID(Layers.Dead);
        BossFight.Wince(sAnim, true);
        foreach (var phase in Flicker.Phases(sAnim, Flicker.BlinkPhases, Flicker.BlinkStep))
        {
            yield return phase;
        }
        BossFight.Wince(sAnim, false);
        ChangeLayerID(Layers.AirborneEnemy);
    }
}
