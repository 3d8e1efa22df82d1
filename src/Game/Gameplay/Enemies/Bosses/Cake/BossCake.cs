namespace Ronno.Game;

/// <summary>
/// The wedding cake. It never moves: it lets turtles and a mimic out of its door, and tosses cakes that come down on the hero.
/// </summary>
public sealed class BossCake : BossBase
{
    private const float TossSeconds = 2;
    private const float RumbleSeconds = 0.9f;
    private const int TurtlesPerRound = 3;

    private bool meet;

    public string attackBullet { get; init; } = "attackBullet";
    public string attackOpen { get; init; } = "attackOpen";
    public string attackClose { get; init; } = "attackClose";

    /// <summary>The rattling that warns of the door's opening.</summary>
    public string rumble { get; init; } = "rumble";

    public required Template turtle { get; init; }
    public required Template mimic { get; init; }

    /// <summary>Its first child, hidden at first, is the part that falls.</summary>
    public required Template bulletCake { get; init; }

    /// <summary>The parent of all minions.</summary>
    public required SceneObject posSpawn { get; init; }

    /// <summary>The parent of all cakes.</summary>
    public required SceneObject posBullet { get; init; }

    public required SceneObject posHighest { get; init; }

    public override void Move()
    {
        if (!meet)
        {
            meet = true;
            Run(Rounds());
        }
    }

    public void SpawnEnemy(Template objEnemy)
    {
        if (!IsDead)
        {
            objEnemy.Spawn(posSpawn);
        }
    }

    public void SpawnBullet()
    {
        if (IsDead)
        {
            return;
        }
        SetAnim(attackBullet, false);
        var cake = bulletCake.Spawn(posBullet);
        cake.TweenPosition(posHighest.Position, TossSeconds).Then(() => FallBullet(cake));
        After(0.5f, () => SetAnim(idle, true));
    }

    public void FallBullet(SceneObject obj)
    {
        obj.Position = new(Play.Hero.Object.X, posHighest.Y);
        obj.Children[0].Active = true;
    }

    public void ClearBullet() => posBullet.HideChildren();

    protected override void OnDeath()
    {
        posSpawn.Active = posBullet.Active = false;
        this.PostEvent(EventID.YetiDie);
    }

    private IEnumerable<Wait> Rounds()
    {
        while (true)
        {
            yield return OpenDoorIn(2);
            for (int i = 0; i < TurtlesPerRound; i++)
            {
                SpawnEnemy(turtle);
                yield return Wait.Seconds(1);
            }
            SetAnim(attackClose, false);
            yield return Wait.Seconds(0.7f);
            SpawnBullet();

            yield return OpenDoorIn(5);
            SpawnEnemy(mimic);
            yield return Wait.Seconds(1);

            // The toss slams the door.
            SpawnBullet();
            yield return Wait.Seconds(5.7f);
            SpawnBullet();
            yield return Wait.Seconds(5);
            ClearBullet();
        }
    }

    private Wait OpenDoorIn(float seconds)
    {
        After(seconds - RumbleSeconds, () => SetAnim(rumble, true));
        After(seconds, () => SetAnim(attackOpen, false));
        return Wait.Seconds(seconds);
    }
}
