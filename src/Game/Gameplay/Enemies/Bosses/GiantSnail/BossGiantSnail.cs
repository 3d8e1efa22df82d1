/*
 * Frame drives a timer that advances only while the hero is in range, and each time it fills up,
 * Attack runs either Spit or FireLaser as a nested routine. The counter shootByBullet picks
 * between them: Spit raises it and FireLaser clears it. Wake stores the starting healths and
 * spawns the beam and the bullets up front, so attacks only move them and switch them on and off.
 * Death, a timeout or a dead hero halts the cycle.
 */
namespace Ronno.Game;

/// <summary>
/// The last boss of the Christmas event. It stays where it is and attacks in a cycle of two aimed shots and a laser.
/// It cannot be stomped: shells wear down one of its two healths and fireballs the other.
/// </summary>
public sealed partial class BossGiantSnail : Component
{
    private const float ActingRange = 10;
    private const int ShotsBeforeLaser = 2;
    private const int PoolSize = 5;

    private readonly SceneObject[] allBullets = new SceneObject[PoolSize];
    private SceneObject gLazeBeamInstantiate = null!;
    /// <summary>
    /// Starts before the first slot, so that the first shot takes slot 0.
    /// </summary>
    private int bulletIndex = -1;
    private int shootByBullet;
    private float timeAttackAgain;
    private bool isAttack;

    public required Rig anim { get; init; }

    /// <summary>Unturned, it points down.</summary>
    public required Template gBullet_ { get; init; }
    public required Template gLaserBeam { get; init; }

    /// <summary>Shown during the laser's wind-up.</summary>
    public required SceneObject gVFXBegining { get; init; }

    /// <summary>Shown while the laser fires.</summary>
    public required SceneObject gVFXStart { get; init; }

    /// <summary>Shown throughout the laser attack.</summary>
    public required SceneObject gVoOc { get; init; }

    public float timeAttackByLaze { get; init; } = 3;
    public float timeDelayAttack { get; init; } = 5;

    /// <summary>It never fires the laser.</summary>
    public bool isTest { get; set; }

    public string idle { get; init; } = "idle";
    public string beginBullet { get; init; } = "swell";
    public string shootBullet { get; init; } = "spit";
    public string beginAttackLZ { get; init; } = "charge";
    public string shootLaze { get; init; } = "beam";
    public string endAttackLZ { get; init; } = "cool";
    public string anmDie { get; init; } = "die";

    /// <summary>
    /// Both muzzles are found by child order, laser first and bullet second, so reordering the
    /// children swaps them.
    /// </summary>
    private Vector2 LaserMuzzle => Object.Children[0].Position;

    private Vector2 BulletMuzzle => Object.Children[1].Position;

    /// <summary>
    /// From 0, shots raise the counter to 1 and 2, then the laser is due. With isTest set the
    /// counter still climbs.
    /// </summary>
    private bool ShotIsNext => isTest || shootByBullet < ShotsBeforeLaser;

    protected override void Wake()
    {
        (startByBullet, startBySnail) = (totalHitByBullet, totalHitBySnail);
        gLazeBeamInstantiate = gLaserBeam.Spawn(LaserMuzzle);
        gLazeBeamInstantiate.Active = false;
        for (int slot = 0; slot < allBullets.Length; slot++)
        {
            allBullets[slot] = gBullet_.Spawn(BulletMuzzle);
            allBullets[slot].Add(new EDestroy());
            allBullets[slot].Active = false;
        }
    }

    protected override void Frame()
    {
        if (Play.Controller.isBossDie || !BossFight.HeroCanWin)
        {
            return;
        }
        // Tested before the range, so a last hit from far away still kills it. One empty health is
        // enough.
        if (totalHitByBullet <= 0 || totalHitBySnail <= 0)
        {
            Die();
        }
        else if (Vector2.Distance(Position, Play.Hero.Position) <= ActingRange)
        {
            ShowHealth();
            CountDown();
        }
    }

    private void CountDown()
    {
        timeAttackAgain += GameTime.Delta;
        if (timeAttackAgain >= timeDelayAttack)
        {
            // The delay runs from the start of one attack to the start of the next, so
            // timeDelayAttack must outlast the longest attack: nothing here waits for the last one
            // to end.
            timeAttackAgain = 0;
            Run(Attack());
        }
        else if (!isAttack && ShotIsNext && timeAttackAgain >= timeDelayAttack - anim.DurationOf(beginBullet))
        {
            // Times the swelling to end as the shot is due: with a delay of 5 and a clip of 1
            // second it begins at 4. This runs every frame until then, and Play would start the
            // clip afresh each time.
            anim.Keep(beginBullet);
        }
    }

    private IEnumerable<Wait> Attack()
    {
        isAttack = true;
        // The choice is made once, before Spit changes the counter. isAttack stays set until the
        // nested routine ends, which keeps the next wind-up from replacing its clip.
        yield return Wait.For(Run(ShotIsNext ? Spit() : FireLaser()));
        anim.Play(idle, loop: true);
        isAttack = false;
    }

    private IEnumerable<Wait> Spit()
    {
        shootByBullet++;
        SoundBase.PlaySound(SoundBase.giant_snail_Shoot);
        anim.Play(shootBullet, loop: false);

        // Takes the slots in a ring, 0 to 4 and back to 0, so the sixth shot reuses the bullet of
        // the first.
        bulletIndex = (bulletIndex + 1) % allBullets.Length;
        var bullet = allBullets[bulletIndex];

        // Switching it off first clears what is left of its last flight.
        bullet.Active = false;
        (bullet.Position, bullet.Active) = (BulletMuzzle, true);
        Shots.Launch(bullet, (Play.Hero.Position - BulletMuzzle).Angle(), Shots.DrawnDownwards);
        yield return Wait.Seconds(anim.Duration);
    }

    private IEnumerable<Wait> FireLaser()
    {
        shootByBullet = 0;
        SoundBase.PlaySound(SoundBase.giant_snail_Laze);
        anim.Play(beginAttackLZ, loop: false);
        gVFXBegining.Active = gVoOc.Active = true;
        yield return Wait.Seconds(anim.Duration);

        anim.Play(shootLaze, loop: true);
        gVFXBegining.Active = false;
        // The beam was spawned in Wake, so it is brought to wherever the muzzle is now.
        gLazeBeamInstantiate.Position = LaserMuzzle;
        gLazeBeamInstantiate.Active = gVFXStart.Active = true;
        yield return Wait.Seconds(timeAttackByLaze);

        gLazeBeamInstantiate.Active = gVFXStart.Active = false;
        gLazeBeamInstantiate.Need<LaserBeam>().ResetPos();
        anim.Play(endAttackLZ, loop: false);
        yield return Wait.Seconds(anim.Duration);
        gVoOc.Active = false;
    }
}
