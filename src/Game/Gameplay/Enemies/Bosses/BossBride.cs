namespace Ronno.Game;

/// <summary>
/// The bride. She throws a series of homing hearts, then flies out of reach, rains umbrellas and lands on the other side.
/// </summary>
public sealed class BossBride : BossBase
{
    private const float StationsApart = 9;
    private const float RiseHeight = 7;
    private const float RiseSeconds = 3;
    private const float ThrowDelay = 0.6f;
    private const float UmbrellasApart = 2.5f;
    private const float UmbrellaInterval = 0.6f;

    private readonly List<SceneObject> lstUmbrella = [];
    private float posLeftX;
    private float posRightX;
    private int countBullet;
    private bool meet;
    private bool setPosDone;

    public required Template objBulletHeart { get; init; }
    public required Template objUmbrella { get; init; }
    public required BoxCollider box { get; init; }

    /// <summary>A child, so that it turns round with her.</summary>
    public required SceneObject posSpawnBullet { get; init; }

    /// <summary>The row of umbrellas starts at either of these, and runs to the right.</summary>
    public required SceneObject posUmbrella1 { get; init; }

    /// <inheritdoc cref="posUmbrella1"/>
    public required SceneObject posUmbrella2 { get; init; }

    /// <summary>The hearts of a series, and the umbrellas of a row.</summary>
    public int maxBullet { get; init; } = 5;

    /// <summary>+1 faces left, -1 right.</summary>
    public int flip { get; private set; } = 1;

    /// <summary>From taking off until she has landed.</summary>
    public bool attackUmbrella { get; private set; }

    public override void Move()
    {
        if (!meet)
        {
            meet = true;
            Run(Attacks());
        }
    }

    /// <summary>Winds up for a heart, if the series has one left.</summary>
    public void SpawnBullet()
    {
        if (countBullet >= maxBullet || IsDead || attackUmbrella)
        {
            return;
        }
        SetAnim(attack, false);
        countBullet++;
        After(ThrowDelay, Spawn);
    }

    public void Spawn() => objBulletHeart.Spawn(posSpawnBullet.Position).Need<HomingMissile>().flip *= flip;

    public void MoveBoss() => Object.X = MathF.Abs(Object.X - posLeftX) < 1 ? posRightX : posLeftX;

    /// <summary>Hangs out the row of umbrellas, which then drop one by one.</summary>
    public void SetPos()
    {
        if (setPosDone)
        {
            return;
        }
        setPosDone = true;
        var startPos = Dice.Pick([posUmbrella1, posUmbrella2]).Position;
        float disUmbre = 0;
        foreach (var umbrella in lstUmbrella)
        {
            umbrella.Position = startPos + new Vector2(disUmbre, 0);
            umbrella.Active = true;
            disUmbre += UmbrellasApart;
        }
        Run(DropUmbrellas());
    }

    public void ResetUmbrella()
    {
        foreach (var umbrella in lstUmbrella)
        {
            umbrella.Active = false;
            umbrella.Need<Body>().GravityScale = 0;
        }
    }

    // Her score is a bonus on top of the level's tally, so the base step is left out.
    protected override void FirstFrame()
    {
        for (int i = 0; i < maxBullet; i++)
        {
            lstUmbrella.Add(objUmbrella.Spawn(Position));
        }
        ResetUmbrella();
        (posLeftX, posRightX) = (Object.X - StationsApart, Object.X);
    }

    protected override void OnDeath()
    {
        box.Enabled = false;
        ResetUmbrella();
        this.PostEvent(EventID.YetiDie);
    }

    private IEnumerable<Wait> Attacks()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            SpawnBullet();
            yield return Wait.Seconds(0.5f);
            SetAnim(idle, true);
            yield return Wait.Seconds(1);
            if (countBullet >= maxBullet && !attackUmbrella)
            {
                TakeOff();
            }
        }
    }

    private void TakeOff()
    {
        attackUmbrella = true;
        SetAnim(run, false);
        Object.TweenY(Object.Y + RiseHeight, RiseSeconds).Then(() =>
        {
            SetPos();
            MoveBoss();
        });
    }

    private IEnumerable<Wait> DropUmbrellas()
    {
        foreach (var umbrella in lstUmbrella)
        {
            yield return Wait.Seconds(UmbrellaInterval);
            umbrella.Need<Body>().GravityScale = 1;
        }
        countBullet = 0;
        yield return Wait.Seconds(1);

        ResetUmbrella();
        setPosDone = false;
        flip = -flip;
        Object.ScaleX = flip;
        Object.TweenY(Object.Y - RiseHeight, RiseSeconds).Then(() => attackUmbrella = false);
    }
}
