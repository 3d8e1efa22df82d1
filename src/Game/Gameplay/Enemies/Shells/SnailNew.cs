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

    /// <summary>Its sideways feelers lie this far above the pivot.</summary>
    private const float FeelerHeight = -0.1f;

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
        rig2D.GravityScale = 25;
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
        rig2D.AddForce(new(0, 10));
        (rig2D.FreezeX, rig2D.Mass, rig2D.GravityScale) = (true, 0.1f, 5);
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
            enemy.CheckTurnBack(Object);
        }
        else
        {
            other.Get<EFlower>()?.Die();
        }
    }

    private void Act()
    {
        float fatalDrop = snailState == STATE.RUNNING ? 0.4f : 10;
        if (Physics.LineCast(Position, Position + new Vector2(0.1f, -fatalDrop), lmMap) is null)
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
            case STATE.RUNNING when Object.Probe(0, -0.4f, lmMap) is not null:
                Move(moveSpeed);
                break;
        }
        MeetHero();
        MeetObstacles();
    }

    private void MeetObstacles()
    {
        if (snailState == STATE.BOOST)
        {
            if (FeelAhead(lmEnemy) is { } victim)
            {
                BowlOver(victim);
            }
            if (FeelBody(lmBoss) is { } struck)
            {
                BossBase.Of(struck)?.Hurt();
            }
            if (FeelAhead(lmMap) is not null)
            {
                SnailTurnBack();
            }
        }
        else if (snailState != STATE.DIE
            && Physics.LineCast(Object.Ahead(0.3f, FeelerHeight), Object.Ahead(0.7f, -0.4f), lmMap) is null)
        {
            SnailTurnBack();
        }
        else if (snailState == STATE.RUNNING && (FeelAhead(lmEnemy) ?? FeelAhead(lmMap)) is { } obstacle)
        {
            SnailTurnBack();
            obstacle.Get<Enemy>()?.CheckTurnBack(Object);
        }
    }

    private static void BowlOver(SceneObject victim)
    {
        victim.Get<Enemy>()?.Die2();
        victim.Get<EnemyBase>()?.Hurt();
        victim.Get<SnailNew>()?.DieByBullet();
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

    /// <summary>What lies on a level line between two distances ahead of it.</summary>
    private SceneObject? Feel(float from, float to, LayerSet layers) =>
        Physics.LineCast(Object.Ahead(from, FeelerHeight), Object.Ahead(to, FeelerHeight), layers)?.Object;

    private SceneObject? FeelAhead(LayerSet layers) => Feel(0.3f, 0.4f, layers);

    /// <summary>Its back while it walks or rests; its front while it slides, so that it outruns whoever kicked it.</summary>
    private SceneObject? FeelBody(LayerSet layers) =>
        snailState == STATE.BOOST ? Feel(0.5f, 0, layers) : Feel(-0.4f, 0.1f, layers);
}
