namespace Ronno.Game;

/// <summary>
/// The stone golem. It stays where it is and bowls a boulder, which calls for the next attack when it has rolled out.
/// After every second throw it jumps, and the landing brings down a row of rocks from the ceiling.
/// </summary>
public sealed partial class BossStone : BossBase, IStoneBoss
{
    private const int ThrowsPerJump = 2;
    private const float WindUpSeconds = 1;
    private const float JumpDelay = 2;
    private const float JumpSeconds = 1;
    private const float FallDepth = 10;
    private const float FallSeconds = 1;
    private const float RearmDelay = 1.5f;
    private const float LeastGap = 0.7f;
    private const float FadeSeconds = 1;

    /// <summary>The height at which the rocks hang.</summary>
    private float y;
    private int countAttack;

    public Stone stone { get; set; } = null!;

    /// <summary>The rocks under the ceiling, each with a box collider and a sprite.</summary>
    public required SceneObject[] traps { get; init; }

    /// <summary>The left end of the row of rocks.</summary>
    public required SceneObject posMin { get; init; }

    /// <summary>The most by which chance widens a gap between two rocks.</summary>
    public float maxDis { get; init; } = 1;

    /// <summary>Starts a clip afresh, even if it is already playing.</summary>
    public void SetAnimation(string anim, bool isStun)
    {
        if (!IsDead)
        {
            sAnim.Play(anim, isStun);
        }
    }

    public void Rest() => SetAnimation(idle, true);

    /// <summary>Events and the boulder drive it, not the frames.</summary>
    public override void Move()
    {
    }

    public override void Attack()
    {
        if (IsDead || totalHit <= 0)
        {
            return;
        }
        SetAnimation(attack, false);
        After(WindUpSeconds, stone.MoveStone);
        if (++countAttack >= ThrowsPerJump)
        {
            countAttack = 0;
            After(JumpDelay, JumpUp);
        }
    }

    public void JumpUp()
    {
        SetAnimation(jumpUp, false);
        After(JumpSeconds, FallTrap);
    }

    public void FallTrap()
    {
        foreach (var trap in traps)
        {
            trap.TweenY(y - FallDepth, FallSeconds);
        }
        ShakeGround();
        After(RearmDelay, SpawnTraps);
    }

    /// <summary>Hangs the rocks up again with new gaps. The first is placed last, so it may stray past the second.</summary>
    public void SpawnTraps()
    {
        float gap = 0;
        for (int i = 1; i < traps.Length; i++)
        {
            gap = LeastGap + Dice.Between(0, maxDis);
            Hang(traps[i], (i == 1 ? posMin.X + gap : traps[i - 1].X) + gap);
        }
        Hang(traps[0], posMin.X + gap);
    }

    protected override void FirstFrame()
    {
        y = traps[0].Y;
        Rest();
        this.Listen(EventID.MeetPlayer, Attack);
        this.Listen(EventID.HurtBoss, Hurt);
        base.FirstFrame();
    }

    protected override void OnDeath()
    {
        Physics.SetCollides(Layers.Hero, Layers.Enemy, false);
        stone.Object.Active = false;
        foreach (var trap in traps)
        {
            trap.Need<BoxCollider>().Enabled = false;
            trap.KillTweens();
            GameData.FadeTo(0, FadeSeconds, trap);
        }
    }

    private void Hang(SceneObject trap, float x)
    {
        trap.KillTweens();
        trap.Position = new(x, y);
    }
}
