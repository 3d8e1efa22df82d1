namespace Ronno.Game;

/// <summary>
/// The stand-alone boss of the Christmas levels, in five kinds. The spider and the bee move by themselves; the others stand,
/// and their rigs decide when to turn and attack from what this tells them each step.
/// </summary>
public sealed partial class Boss : Component
{
    private const float ActingRange = 10;
    private const float SnowManCycle = 2;
    private const int BeeLevel = 60;

    private int startHealth;
    private float snowManTimeAtt;

    public enum BOSS_STATE { NORMAL, RUNNING, DIE, ATTACK, DIE2 }

    /// <summary>The jack-in-the-box, the snowman, the spider, the nutcracker and the bee.</summary>
    public enum BOSS_TYPE { NORMAL, BOSS0, BOSS1, BOSS2, BOSS3 }

    public static Boss? Instance_ { get => field.IfAlive(); private set; }

    public required BOSS_TYPE bossType { get; init; }
    public required Rig anim { get; init; }
    public required Body rig { get; init; }
    public required BoxCollider box { get; init; }

    /// <summary>What turns the walking spider round.</summary>
    public LayerSet lmTurnBack { get; init; }

    /// <summary>The hits still needed.</summary>
    public int totalHit { get; set; } = 1;

    public BOSS_STATE boss_State { get; private set; }

    /// <summary>+1 faces left, -1 right.</summary>
    public float flip { get; set; } = 1;

    public int HitsTaken => startHealth - totalHit;

    public void Flip(int flip_, int x) => Object.ScaleX = flip = flip_ * x;

    public void BossTurnBack() => Flip((int)flip, -1);

    /// <summary>Mirrors the figure without changing the way it walks.</summary>
    public void SpiderBossFlip(int flip) => Object.ScaleX = flip;

    public void SetHit(int hit) => totalHit -= hit;

    public int GetHit() => totalHit;

    public static int GetHitByLevel() => GameData.level switch { 10 => 2, 20 => 10, 30 => 8, 40 => 12, _ => 7 };

    public void ResetTimeAttack()
    {
        anim.Set("isAttack", false);
        snowManTimeAtt = spriderBossTimeAtt = 0;
    }

    public void ANIMSnowManAttak()
    {
        snowManTimeAtt += GameTime.Delta;
        if (snowManTimeAtt >= SnowManCycle)
        {
            snowManTimeAtt = 0;
        }
    }

    /// <summary>Lets a shot go from its hand, which is its last child.</summary>
    public void InitBoneBullet() => Play.Controller.gBone!.Spawn(Object.Children[^1].Position);

    protected override void FirstFrame()
    {
        Instance_ = this;
        boss_State = BOSS_STATE.RUNNING;
        startHealth = totalHit;
        curPos = Position;
    }

    protected override void Step()
    {
        if (boss_State == BOSS_STATE.DIE)
        {
            return;
        }
        bool acts = !Play.Hero.IsDead && Vector2.Distance(Position, Play.Hero.Position) <= ActingRange;
        rig.VelocityX = 0;
        if (acts)
        {
            Act();
        }

        // A standing boss waits until it is in view, so that no attack comes unannounced.
        anim.Set("isAwake", acts && Play.DistanceToCamera(Object) < Play.Camera.width / 2);
        anim.Set("isBehind", acts && Object.FlipTowardsHero != flip);
        anim.Set("isMoving", hopping || rig.VelocityX != 0);
        anim.Set("clock", bossType == BOSS_TYPE.BOSS0 ? snowManTimeAtt : spriderBossTimeAtt);
    }

    private void Act()
    {
        Play.Controller.isMeetBoss = true;
        ShowHealth();
        switch (bossType)
        {
            case BOSS_TYPE.BOSS0:
                ANIMSnowManAttak();
                break;
            case BOSS_TYPE.BOSS1:
                Walk();
                SpriderAttack();
                break;
            case BOSS_TYPE.BOSS3 when GameData.level == BeeLevel:
                BeeBossAttack();
                break;
        }
        if (bossType != BOSS_TYPE.BOSS0)
        {
            anim.Set("isDie", totalHit <= 0);
        }
    }

    private void ShowHealth() => Play.Hud.ShowBossHealth((float)totalHit / startHealth);
}
