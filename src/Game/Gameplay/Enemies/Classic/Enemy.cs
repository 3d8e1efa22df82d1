namespace Ronno.Game;

/// <summary>
/// The classic enemy: walker, shell, flier, swimmer, jumper or frog, as its template says.
/// Companions on the same object (<see cref="Bird"/>, <see cref="Crab"/>, <see cref="Snail"/>) add to some kinds.
/// </summary>
public sealed partial class Enemy : Component
{
    public enum ENEMY_TYPE { BOSS, FLY, WALK, SWIM, JUMP, FROG }

    /// <summary>Only a walker of the kind MOVE sets its own velocity.</summary>
    public enum BOSS_TYPE { MOVE, FLY, STAND }

    /// <summary>With <see cref="HAVE_BOOTS.YES"/>, a stomp makes a shell of HAVE and hurts the hero on DANGER.</summary>
    public enum ARMOR_TYPE { NO, HAVE, DANGER }

    public enum ENEMY_STATE { RUNNING, DIE, NORMAL, DIE2, HAS_SHOOT, JUMPPING }

    /// <summary>Walking, a resting shell, a kicked shell, or a kicked shell that was stopped again.</summary>
    public enum TURBOR_BOOTS { NORMAL, BOOTS, ACTIVE, DEACTIVE }

    /// <summary>Whether it survives a stomp.</summary>
    public enum HAVE_BOOTS { NO, YES }

    private const float FatalFallSpeed = 1.5f;
    private const float Reach = 0.4f;
    private const float SlowestSwimmer = 0.4f, FastestSwimmer = 1.1f;

    private float fishSpeed;
    private float placedHeight;

    public required Rig anim { get; init; }
    public required Body rig { get; init; }
    public required BoxCollider box { get; init; }
    public required LayerSet lmEnemy { get; init; }
    public required LayerSet lmPlayer { get; init; }
    public required LayerSet lmMap { get; init; }

    public ENEMY_TYPE enemyType { get; set; } = ENEMY_TYPE.WALK;
    public BOSS_TYPE bossType { get; set; }
    public ARMOR_TYPE armorType { get; set; }
    public HAVE_BOOTS haveBoots { get; set; }
    public float speed { get; set; } = 0.7f;
    public int totalHit { get; set; } = 1;
    public bool canMove { get; set; } = true;

    /// <summary>A fireball that overlaps it does not knock it out.</summary>
    public bool isTurtle { get; set; }

    /// <summary>It swallows fireballs unharmed.</summary>
    public bool isBulletBack { get; set; }

    public bool isFlyingFish { get; set; }

    /// <summary>It lives beyond the finish, in the hidden area.</summary>
    public bool envEnemy { get; set; }

    public ENEMY_STATE enemyState { get; set; }

    /// <summary>+1 faces and walks left, -1 right.</summary>
    public float flip { get; set; } = 1;

    public bool IsAlive => enemyState == ENEMY_STATE.RUNNING;

    private SceneObject? FirstChild => Object.Children.Count > 0 ? Object.Children[0] : null;

    public void Flip(int flip_, int x)
    {
        if (!Object.Name.Contains("vbird"))
        {
            Object.ScaleX = flip = flip_ * x;
        }
    }

    public void EnemyTurnBack()
    {
        flip = -flip;
        Flip((int)flip, 1);
    }

    /// <summary>Faces away from another object.</summary>
    public void CheckTurnBack(SceneObject trPlayer) => Flip(trPlayer.X > Object.X ? 1 : -1, 1);

    public void SafeRemove() => Object.Active = false;

    protected override void Wake()
    {
        anim.Paused = true;
        fishSpeed = enemyType == ENEMY_TYPE.SWIM ? Dice.Between(SlowestSwimmer, FastestSwimmer) : speed;
    }

    protected override void FirstFrame()
    {
        placedHeight = Object.Y;
        envEnemy |= MapLevel.IsBeyondFinish(Object.X);
    }

    protected override void Step()
    {
        if (Play.Controller.isBossDie)
        {
            return;
        }
        if (!IsAlive)
        {
            rig.VelocityX = 0;
        }
        else if (Object.IsNearHero && !Play.Hero.IsDead)
        {
            Act();
        }
        if (Object.HasFallenOut || (Object.IsLeftBehind && envEnemy == GameData.inSecretMap))
        {
            Object.Active = false;
        }
    }

    private void Act()
    {
        anim.Paused = false;
        if (enemyType == ENEMY_TYPE.FROG)
        {
            FrogStep();
        }
        else if (enemyType == ENEMY_TYPE.WALK && !IsKicked && rig.VelocityY <= -FatalFallSpeed)
        {
            Die2();
        }
        else
        {
            RunIntoHero();
            if (IsAlive && !isFlyingFish)
            {
                Move();
            }
        }
    }

    private void RunIntoHero()
    {
        var hero = Play.Hero;
        if (IsResting || JustStruck || hero.rig2d.VelocityY != 0 || hero.immotal || Object.Probe(Reach, 0, lmPlayer) is null)
        {
            return;
        }
        if (GameData.playerHasSheild)
        {
            Die2();
        }
        else if (hero.grounded || Object.Name.Contains("Turtle"))
        {
            HeroDamage.Apply();
        }
    }
}
