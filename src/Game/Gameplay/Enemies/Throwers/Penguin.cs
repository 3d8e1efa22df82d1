namespace Ronno.Game;

/// <summary>A boss with a penguin at its side.</summary>
public interface ISnowballBoss
{
    /// <summary>How hard the penguin throws: 3 for each unit a second.</summary>
    float speedBullet { get; }
}

/// <summary>
/// A penguin that throws snowballs. On its own it patrols and throws level; beside a boss it stands and takes aim.
/// </summary>
public sealed class Penguin : Patroller
{
    private const float WakeRange = 12;
    private const float ReloadSeconds = 2;
    private const float MinionReloadSeconds = 3;
    private const float MinionNearest = 3, MinionFarthest = 7;
    private const float WindUpSeconds = 0.3f;
    private const float AttackSeconds = 0.8f;
    private const float LevelForce = 200;
    private const float AimedForce = 20;

    public required Template bulletSnow { get; init; }
    public required Collider foot { get; init; }
    public ISnowballBoss? boss { get; set; }

    /// <summary>A fireball has hit it, which makes for another death.</summary>
    public bool dieBullet { get; set; }

    public bool penguinBoss => boss is not null;

    /// <summary>Turns it to the left (+1) or to the right (-1), also inside a mirrored boss.</summary>
    public void FrogFlip(int flip)
    {
        this.flip = flip;
        Object.ScaleX = Object.Parent?.Parent?.ScaleX == -1 ? -flip : flip;
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        this.Listen(EventID.YetiDie, Die);
    }

    protected override void Frame()
    {
        if (dieEnemy)
        {
            return;
        }
        if (penguinBoss)
        {
            StandGuard();
        }
        else if (!attackPlayer && Play.DistanceToHero(Object) < WakeRange && Play.IsUndecided)
        {
            Waddle();
        }
    }

    protected override void OnDeath()
    {
        sAnim.Play(dieBullet ? "die2" : "die");
        box.Enabled = false;
        After(0.5f, () => foot.Enabled = false);
        LeavePlay();
    }

    private void StandGuard()
    {
        FrogFlip(Object.FlipTowardsHero);
        timer += GameTime.Delta;
        if (timer >= MinionReloadSeconds && Play.DistanceToHero(Object) is > MinionNearest and < MinionFarthest)
        {
            Run(Attack(WindUpSeconds, AttackSeconds));
        }
    }

    private void Waddle()
    {
        Patrol();
        timer += GameTime.Delta;
        if (timer >= ReloadSeconds && IsLevelWithHero && FacesHero)
        {
            Run(Attack(WindUpSeconds, AttackSeconds));
        }
        if (!HasGroundUnder(lmMap))
        {
            Die();
        }
    }

    protected override void Throw()
    {
        var snowball = bulletSnow.Spawn(posShoot.Position).Need<Body>();
        if (boss is null)
        {
            snowball.AddForce(new(-posShoot.FlipTowardsHero * LevelForce, 0));
            return;
        }
        snowball.FreezeY = false;
        snowball.AddForce(Vector2.Normalize(Play.Hero.Position - Position) * AimedForce * boss.speedBullet);
    }
}
