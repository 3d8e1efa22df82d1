namespace Ronno.Game;

/// <summary>A cannon whose barrel follows the hero, and which fires at him while he is near. Unturned, it points left.</summary>
public sealed class MovingCanon : Component
{
    private const float Reach = 7;
    private const float ShotForce = 250;

    /// <summary>What it aims at, if not the hero.</summary>
    public SceneObject? trTarget;
    public required SceneObject gGunBarrel;
    public required SceneObject posSpawn;
    public required Template gBullet_;
    public float timeToShoot = 2;

    private float timeShootAgain;

    public event Action? Fired;

    private Vector2 Target => (trTarget ?? Play.Hero.Object).Position;

    public void Shoot() => ShootBullet();

    public void ShootBullet()
    {
        Vector2 way = (Target - posSpawn.Position).Unit();
        var shot = gBullet_.Spawn(posSpawn.Position, rotation: way.Angle());
        shot.Add(new EDestroy());
        shot.Need<Body>().AddForce(ShotForce * way);
        Fired?.Invoke();
    }

    protected override void Frame()
    {
        gGunBarrel.Rotation = (gGunBarrel.Position - Target).Angle();
        if (Play.DistanceToHero(Object) <= Reach && (timeShootAgain += GameTime.Delta) >= timeToShoot)
        {
            timeShootAgain = 0;
            ShootBullet();
        }
    }
}
