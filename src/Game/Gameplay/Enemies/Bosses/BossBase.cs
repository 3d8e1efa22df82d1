namespace Ronno.Game;

/// <summary>
/// What the bosses share: the meeting in the arena, the health bar, the flash after a hit, and a death that ends the level.
/// Each boss adds its own attacks, which it starts from <see cref="Move"/>.
/// </summary>
public abstract partial class BossBase : Component
{
    public enum StateBoss { idle, move, attack, die, hurt }

    public required Rig sAnim { get; init; }

    /// <summary>Hidden until the fight starts.</summary>
    public required SceneObject warning { get; init; }

    /// <summary>The hits still needed.</summary>
    public required int totalHit { get; set; }

    public required float score { get; init; }

    public float moveSpeed { get; set; }
    public Body? rig { get; set; }
    public LayerSet lmMap { get; init; }

    public string idle { get; init; } = "idle";
    public string attack { get; init; } = "attack";
    public string run { get; init; } = "run";
    public string die { get; init; } = "die";
    public string jumpUp { get; init; } = "jumpUp";

    public StateBoss state { get; protected set; }

    /// <summary>The fight has started.</summary>
    public bool checkMeetPlayer { get; private set; }

    public int startHealth { get; private set; }

    public bool IsDead => state == StateBoss.die;

    /// <summary>The boss that a touched object is, or is a part of.</summary>
    public static BossBase? Of(SceneObject touched) => touched.Get<BossBase>() ?? touched.Parent?.Get<BossYeti>();

    public virtual void Idle() => PlayAnimation(run, true);

    public virtual void Attack() => PlayAnimation(attack, true);

    /// <summary>Called every frame of the fight. Unless a boss knows better, it walks the way it faces.</summary>
    public virtual void Move()
    {
        if (state != StateBoss.attack)
        {
            PlayAnimation(run, true);
        }
        rig?.VelocityX = -Object.ScaleX * moveSpeed;
    }

    public void FlipRHINO() => Object.Mirror();

    /// <summary>Plays a clip unless it is already playing. Nothing interrupts the death.</summary>
    public void PlayAnimation(string anim, bool isStun) => SetAnim(anim, isStun);

    /// <inheritdoc cref="PlayAnimation"/>
    public void SetAnim(string name, bool loop)
    {
        if (!IsDead)
        {
            sAnim.Keep(name, loop);
        }
    }

    public virtual void CheckMeetPlayer()
    {
        if (!BossFight.HeroCanWin)
        {
            return;
        }
        if (!checkMeetPlayer && RonnoAction.instance is { check: true })
        {
            Meet();
        }
        if (checkMeetPlayer && totalHit > 0 && !IsDead && Play.DistanceToHero(Object) <= BossFight.ActingRange)
        {
            Move();
        }
    }

    protected override void Wake() => layer = Object.Layer;

    protected override void FirstFrame() => MapLevel.instance!.totalScore += (int)score;

    protected override void Frame()
    {
        CheckMeetPlayer();
        if (state == StateBoss.move)
        {
            Move();
        }
    }

    /// <summary>The jolt of a heavy landing.</summary>
    protected void ShakeGround() => Run(Play.Camera.Shake(duration: 0.2f, magnitude: 0.2f));

    private void Meet()
    {
        checkMeetPlayer = true;
        startHealth = totalHit;
        BossFight.Open(warning);
        this.PostEvent(EventID.MeetPlayer);
    }
}
