namespace Ronno.Game;

/// <summary>
/// The serpent under the floor. It dives, comes up somewhere else and spits at the hero; every third time it rears higher
/// and fires a fan of three.
/// </summary>
public sealed class BossDeepFire : BossBase
{
    private const float DefaultSpeed = 4;
    private const float HeadTilt = 30;
    private const int DivesPerVolley = 3;

    private float posYstart;
    private float localScale;
    private int cycleCount;
    private int count;
    private bool check;

    public string shoot1 { get; init; } = "shoot1";
    public string shoot2 { get; init; } = "shoot2";
    public string down { get; init; } = "down";
    public string up { get; init; } = "up";

    public required Template fire { get; init; }
    public required BoxCollider box { get; init; }
    public required SceneObject posHead { get; init; }
    public required SceneObject posFire { get; init; }

    /// <summary>The depth of a dive.</summary>
    public required SceneObject posDown { get; init; }

    /// <summary>The height of a volley.</summary>
    public required SceneObject posShootThree { get; init; }

    /// <summary>It comes up between these two.</summary>
    public required SceneObject posMin { get; init; }

    /// <inheritdoc cref="posMin"/>
    public required SceneObject posMax { get; init; }

    /// <summary>Marks the place where it is about to come up.</summary>
    public required SceneObject spriteShadow { get; init; }

    /// <summary>How steeply the outer shots of a volley climb, in degrees.</summary>
    public float angle { get; init; } = 30;

    /// <summary>A dive or a rise takes one over this many seconds.</summary>
    public float speedMoveY { get; init; } = 1;

    public override void Move()
    {
        if (check)
        {
            return;
        }
        check = true;
        SetAnim(shoot1, false);
        After(0.5f, () => Shoot(Play.Hero.Position));
        Run(Dives());
    }

    public void CheckFlip() => Object.ScaleX = localScale * Object.FlipTowardsHero;

    public void Shoot(Vector2 target)
    {
        if (IsDead)
        {
            return;
        }
        CheckFlip();
        Launch((target - posFire.Position).Angle());
    }

    public void ShootThree()
    {
        if (IsDead)
        {
            return;
        }
        CheckFlip();
        Launch(180 - angle);
        Launch(90);
        Launch(angle);
    }

    protected override void FirstFrame()
    {
        SetAnim(idle, true);
        (posYstart, localScale) = (Object.Y, Object.ScaleX);
        moveSpeed = moveSpeed == 0 ? DefaultSpeed : moveSpeed;
        base.FirstFrame();
    }

    protected override void TriggerEntered(Collider other) => Touch(other);

    protected override void OnDeath()
    {
        box.Enabled = spriteShadow.Active = false;
        this.PostEvent(EventID.YetiDie);
    }

    private void Launch(float rotation_z)
    {
        var shot = fire.Spawn(posFire.Position);
        shot.Name = $"{++count}";
        Shots.Launch(shot, rotation_z);
    }

    private IEnumerable<Wait> Dives()
    {
        while (true)
        {
            posHead.LocalRotation = HeadTilt;
            yield return Wait.Seconds(0.5f);
            SetAnim(idle, true);
            bool volley = ++cycleCount >= DivesPerVolley;
            yield return Wait.Seconds(1);

            float emergeX = Dice.Between(posMin.X, posMax.X);
            SetAnim(down, false);
            Object.TweenY(posDown.Y, 1 / speedMoveY);
            yield return Wait.Seconds(1);
            Object.TweenX(emergeX, MathF.Abs(Object.X - emergeX) / moveSpeed);
            yield return Wait.Seconds(2);
            spriteShadow.X = Object.X;
            spriteShadow.Active = true;
            yield return Wait.Seconds(1);

            SetAnim(up, false);
            Object.TweenY(volley ? posShootThree.Y : posYstart, 1 / speedMoveY);
            CheckFlip();
            yield return Wait.Seconds(0.3f);
            spriteShadow.Active = false;
            yield return Wait.Seconds(1);

            SetAnim(volley ? shoot2 : shoot1, false);
            yield return Wait.Seconds(0.3f);
            if (!volley)
            {
                Shoot(Play.Hero.Position);
                continue;
            }
            ShootThree();
            yield return Wait.Seconds(2);
            cycleCount = 0;
            yield return Wait.NextFrame;
        }
    }
}
