/*
 * Makes a dragon follow and shoot at the hero, with Chases deciding each step whether it acts or
 * halts. The first sighting sets GameData.hasDetectDragon, which the dragons share, and from then
 * on distance no longer matters to Chases. Shoot keeps its own range and timer, and runs before
 * Moving in the same step.
 */
namespace Ronno.Game;

/// <summary>A little dragon that cannot be killed. Once any dragon has seen the hero, it trails him and spits fire.</summary>
public sealed class EBomb : Trap
{
    private const float SpeedShare = 0.8f;
    private const float NoticeRange = 6;
    private const float ShootRange = 4;
    private const float ShootEvery = 4;
    private const float WarningSeconds = 0.6f;
    private const string idleAnimationName = "fly", shootAnimationName = "spit";

    private float timeToShoot;

    public required Rig sAnim { get; init; }
    public required Body rig { get; init; }
    public required SceneObject mouth { get; init; }

    /// <summary>Unturned, the shot points down.</summary>
    public required Template bullet { get; init; }

    /// <summary>
    /// The shared flag replaces only the range and playerState tests. A dead hero, one bound for
    /// the castle, or the secret map still ends the chase.
    /// </summary>
    private bool Chases => Play.Hero is { IsDead: false, isMoveToCastle: false } hero && !GameData.inSecretMap
        && (GameData.hasDetectDragon
            || (Play.DistanceToHero(Object) < NoticeRange
                && hero.playerState != RonnoPlayerController.PlayerState.MOVE_TO_CASTE));

    public static float AngleBetweenTwoPoints(Vector2 a, Vector2 b) => (a - b).Angle();

    public void Shoot()
    {
        // Leaving here pauses the timer without resetting it: a dragon that has counted 3 seconds
        // needs just 1 more when the hero is back in range. A null hiddenMap matches neither
        // pattern and lets it shoot.
        if (Play.DistanceToHero(Object) >= ShootRange || Play.Hero.hiddenMap is { checkSitSDowmTrunk: true } or { check: true })
        {
            return;
        }
        timeToShoot += GameTime.Delta;
        // It glows from 3.4 to 4 seconds, and the call that reaches 4 puts the glow out before
        // firing.
        sAnim.Show("glow", timeToShoot is > ShootEvery - WarningSeconds and < ShootEvery);
        if (timeToShoot < ShootEvery)
        {
            return;
        }
        timeToShoot = 0;
        var shot = bullet.Spawn(mouth.Position);
        Shots.Launch(shot, AngleBetweenTwoPoints(Play.Hero.Position, mouth.Position), Shots.DrawnDownwards);
        shot.Add(new EDestroy());
        sAnim.Play(shootAnimationName);
        Run(AnimComplete());
    }

    /// <summary>
    /// TrailHero stops it within 2 of the hero, inside the shooting range of 4, so it can fire
    /// while it hovers.
    /// </summary>
    public void Moving() => rig.TrailHero(SpeedShare * GameData.playerSpeed);

    public void FlipX(int flip) => Object.ScaleX = flip;

    public IEnumerable<Wait> AnimComplete()
    {
        yield return sAnim.UntilComplete();
        sAnim.Play(idleAnimationName);
    }

    protected override void FirstFrame() => FlipX(Object.FlipTowardsHero);

    protected override void Step()
    {
        // A hero who falls with the dragon on his tail finds it there again when he is revived.
        GameData.shootFireHasRespawn = GameData.hasDetectDragon && Play.Hero.IsDead;
        if (!Chases)
        {
            rig.VelocityX = 0;
            return;
        }
        GameData.hasDetectDragon = true;
        Shoot();
        Moving();
    }
}
