namespace Ronno.Game;

/// <summary>
/// The kickable shell enemy. A stomp sends it into its shell for a while; kicked from there, it slides and bowls over
/// other enemies. It feels for the hero itself, so his own hit tests leave it alone.
/// </summary>
public sealed partial class SnailNew : Component
{
    /// <summary>Walking, sliding, resting, dead.</summary>
    public enum STATE { RUNNING, BOOST, IDLE, DIE }

    private const float WakeRange = 14;
    private const float RestSeconds = 4;
    private const float StirSeconds = 0.8f;
    private const float GroundReach = 0.4f;

    /// <summary>The one plant that its touch wears away, a step of the fade at a time; it passes the others by.</summary>
    private const string FlyingFlower = "flower_fly";

    /// <summary>The longest fall that it survives inside its shell.</summary>
    private const float ShellDrop = 10;

    private const float SlideGravity = 25;
    private const float DeadGravity = 5;
    private const float DeadMass = 0.1f;

    private static readonly Vector2 KnockOutForce = new(0, 10);

    private float timeCountDown;

    public required Rig anim { get; init; }
    public required Body rig2D { get; init; }
    public required BoxCollider box { get; init; }
    public required LayerSet lmPlayer { get; init; }
    public required LayerSet lmEnemy { get; init; }
    public required LayerSet lmMap { get; init; }
    public required LayerSet lmBoss { get; init; }

    public float moveSpeed { get; set; } = 0.7f;
    public float turboMove { get; set; } = 7;
    public STATE snailState { get; private set; }

    public int totalHit => snailState switch { STATE.RUNNING => 2, STATE.IDLE => 1, _ => 0 };

    /// <summary>+1 faces left, -1 right.</summary>
    public float flip => Object.ScaleX;

    public void SnailTurnBack() => Object.Mirror();

    public void Move(float speed) => rig2D.Velocity = new(flip >= 0 ? -speed : speed, 0);

    public void TurboMove()
    {
        rig2D.GravityScale = SlideGravity;
        Move(turboMove);
    }

    /// <summary>Counts the rest down. The shell rocks for a moment before its owner comes out again.</summary>
    public void ReSpawn()
    {
        timeCountDown += GameTime.Delta;
        if (timeCountDown >= RestSeconds)
        {
            Become(STATE.RUNNING, "run");
        }
        else if (timeCountDown >= RestSeconds - StirSeconds)
        {
            anim.Keep("stir");
        }
    }

    /// <summary>The knock-out.</summary>
    public void DieByBullet()
    {
        if (snailState == STATE.DIE)
        {
            return;
        }
        Perish();
        SoundBase.PlaySound(SoundBase.killed_by_bullet);
        Get<ShowEnemyNoel>()?.Undress();
        Object.HideChildren();
        rig2D.AddForce(KnockOutForce);
        (rig2D.FreezeX, rig2D.Mass, rig2D.GravityScale) = (true, DeadMass, DeadGravity);
        Object.KeelOver();
    }

    protected override void Step()
    {
        if (snailState == STATE.DIE || Play.Controller.isBossDie)
        {
            return;
        }
        anim.Paused = Play.DistanceToHero(Object) > WakeRange || Play.Hero.IsDead;
        if (!anim.Paused)
        {
            Act();
        }
        if (Object.IsLeftBehind && !GameData.inSecretMap)
        {
            Object.Active = false;
        }
    }

    protected override void Frame()
    {
        if (Object.HasFallenOut)
        {
            Object.Active = false;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Get<Bullet>() is { } bullet)
        {
            bullet.Vanish();
            if (!Object.Name.Contains("Turtle"))
            {
                DieByBullet();
            }
        }
        else if (other.Object.Tag.Contains(Tags.Enemy) && other.Get<Enemy>() is { } enemy)
        {
            enemy.EnemyTurnBack();
        }
        else if (other.Object.Name.Contains(FlyingFlower))
        {
            other.Get<EFlower>()?.Die();
        }
    }

    private void Act()
    {
        var vhitDown = Position + new Vector2(0.1f, snailState == STATE.RUNNING ? -GroundReach : -ShellDrop);
        if (!EnemyRules.Feels(Position, vhitDown, lmMap))
        {
            DieByBullet();
            return;
        }
        switch (snailState)
        {
            case STATE.IDLE:
                ReSpawn();
                break;
            case STATE.BOOST:
                TurboMove();
                break;
            case STATE.RUNNING when Object.FeelsBelow(ahead: 0, GroundReach, lmMap):
                Move(moveSpeed);
                break;
        }
        MeetHero();
        if (snailState == STATE.BOOST)
        {
            SlideIntoObstacles();
        }
        else if (snailState != STATE.DIE)
        {
            TurnAtObstacles();
        }
    }

    private void Become(STATE state, string clip)
    {
        snailState = state;
        timeCountDown = 0;
        anim.Play(clip);
    }

    private void Perish()
    {
        Become(STATE.DIE, "die");
        box.Enabled = false;
        GameData.scores += Get<ScoreObject>()?.score ?? 0;
    }
}
