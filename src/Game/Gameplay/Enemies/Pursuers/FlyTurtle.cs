/*
 * Steers a turtle that chases the hero, dropping worms until a stomp, a fireball or a shielded
 * hero kills it. Step looks for a stomp first, then either watches the death fall or clears the
 * velocity, chases and drops. Dying has no flag of its own: Die plays a clip and IsDying reads it
 * back, so playing another clip afterwards would bring the turtle back to life.
 */
namespace Ronno.Game;

/// <summary>
/// A flying turtle that trails the hero, now slowly and now at his own pace, and drops worms: one on each stretch of the level.
/// </summary>
public sealed class FlyTurtle : Component
{
    private const float NoticeRange = 8;
    private const float DeadGravity = 5;
    private const float DropEvery = 5;
    private const float DragSeconds = 2;
    private const float segmentLenght = 3;
    private const string animFly = "fly", animDrag = "pour", animDie = "die";

    private static readonly HeroFan Stomp = new(0.5f, 1, [0.3f, 0, -0.3f]);

    /// <summary>The stretches that have had their worm.</summary>
    private readonly HashSet<int> dropEnemy = [];
    private Temper temper = new(calmSeconds: 3, crazySeconds: 7);
    private float time2SpawmWorm;
    private float timeDrag;
    private float startPos;

    public required Rig sAnim { get; init; }
    public required Body rb { get; init; }
    public required Collider box { get; init; }
    public required SceneObject dropPoint { get; init; }
    public required LayerSet lmPlayer { get; init; }
    public required Template gEMush { get; init; }
    public required float speed { get; set; }

    public bool IsDying => sAnim.Current == animDie;

    private static float normalSpeed => 0.5f * GameData.playerSpeed;

    private static float crazySpeed => GameData.playerSpeed;

    /// <summary>
    /// Once hasDetectDropMush is set, neither distance nor the hero's death ends the chase. In the
    /// secret map only the second half can still hold.
    /// </summary>
    private bool Chases => (GameData.hasDetectDropMush && !GameData.inSecretMap)
        || (Play.DistanceToHero(Object) <= NoticeRange && Play.Hero is { IsDead: false, isMoveToCastle: false });

    public void Moving()
    {
        // Chases can be true in the secret map through its range test, so the check is needed here
        // too.
        if (!GameData.inSecretMap)
        {
            ChangeSpeed();
            rb.TrailHero(speed);
        }
    }

    public void ChangeSpeed()
    {
        // The speed is written only when the temper swings, so the value given at creation lasts
        // until then.
        if (temper.Swings())
        {
            speed = temper.isCrazy ? crazySpeed : normalSpeed;
        }
    }

    public void SpawmWorm()
    {
        if (Play.Hero.isMoveToCastle)
        {
            return;
        }
        time2SpawmWorm += GameTime.Delta;
        // Add comes second because it marks the stretch as used, which must not happen before a
        // worm is due. It returns false for a used stretch, and the full timer then waits for a
        // new one. With startPos at 10, an X of 17.5 gives 7.5 / 3, stretch 2, and so does 2.5 on
        // the other side.
        if (time2SpawmWorm >= DropEvery && dropEnemy.Add((int)(MathF.Abs(Object.X - startPos) / segmentLenght)))
        {
            time2SpawmWorm = 0;
            DragEnemy();
        }
    }

    public void DragEnemy()
    {
        var worm = gEMush.Spawn(dropPoint.Position);
        var enemy = worm.Need<Enemy>();
        (enemy.Enabled, enemy.rig.Kind) = (false, BodyKind.Dynamic);
        worm.Add(new EWormCopy());
        sAnim.Play(animDrag);
    }

    public void ResetDrag()
    {
        timeDrag += GameTime.Delta;
        if (timeDrag >= DragSeconds)
        {
            timeDrag = 0;
            sAnim.Play(animFly);
        }
    }

    public void FlipX(int flip) => Object.ScaleX = flip;

    public void Die()
    {
        // Keeps the bounty from being paid twice, and covers the fireball branch, which doesn't
        // test IsDying itself.
        if (IsDying)
        {
            return;
        }
        sAnim.Play(animDie);
        box.Enabled = false;
        rb.GravityScale = DeadGravity;
        Object.PayBounty();
    }

    /// <summary>
    /// Stretches are measured from where the hero is on the first frame, not from the turtle.
    /// </summary>
    protected override void FirstFrame() => startPos = Play.Hero.Object.X;

    protected override void Step()
    {
        if (Play.Hero is { IsDead: false, immotal: false } hero && Stomp.Finds(Object, lmPlayer))
        {
            hero.JumpEnemy();
            // Dying here makes the test below true at once, so a stomped turtle neither moves nor
            // drops a worm in this step.
            Die();
        }
        if (IsDying)
        {
            Object.Active = !Object.HasFallenOut;
            return;
        }
        // Cleared before the early return, or a turtle that gives up the chase would drift on at
        // its last speed.
        rb.VelocityX = 0;
        if (!Chases)
        {
            return;
        }
        GameData.hasDetectDropMush = true;
        Moving();
        SpawmWorm();
        if (sAnim.Current == animDrag)
        {
            ResetDrag();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Get<Bullet>() is { } bullet)
        {
            bullet.Explode();
            Die();
        }
        else if (!IsDying && HeroContact.HurtShieldFirst(other) == HeroHit.Shielded)
        {
            Die();
        }
    }
}
