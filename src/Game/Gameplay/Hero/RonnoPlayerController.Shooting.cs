/*
 * Throws the hero's fireballs from a set of scene objects built once and reused. A bullet is free
 * while it is inactive, so a shot takes the first inactive one and activates it. CheckShootAgain
 * runs as a routine that throws, holds the pose and waits out the cooldown. Until FillBulletPool
 * has run on the first frame, the pool is empty and CanFire is false.
 */
namespace Ronno.Game;

// The fireball pool and the shot's cooldown.
public sealed partial class RonnoPlayerController
{
    private const float ThrowPoseSeconds = 0.05f;
    private const float PowerCooldownExtra = 0.1f;

    private static readonly Vector2 ThrowVelocity = new(7, -2);

    private readonly List<SceneObject> pooledBullets = [];
    private float cooldown = GameData.timeShootAgain;

    public required SceneObject ShootPos { get; init; }
    public required Template objectToPool { get; init; }
    public required int amountBullets { get; init; }

    public bool isShootAgain { get; private set; } = true;

    /// <summary>A shot started now would really leave his paw.</summary>
    public bool CanFire => isShootAgain && !IsDead && GetPooledObject() is not null;

    public SceneObject? GetPooledObject() => pooledBullets.Find(static bullet => !bullet.Active);

    /// <summary>One shot and its cooldown.</summary>
    public IEnumerable<Wait> CheckShootAgain()
    {
        if (GameData.playerCanShoot)
        {
            cooldown = GameData.timeShootAgain + PowerCooldownExtra;
        }
        if (isShootAgain)
        {
            Throw();
        }
        // Closed before the first wait, so CanFire turns false in the same step as the throw.
        isShootAgain = false;
        yield return Wait.Seconds(ThrowPoseSeconds);
        animator.EnableShoot(false);
        yield return Wait.Seconds(cooldown);
        isShootAgain = true;
    }

    private void Throw()
    {
        animator.EnableShoot(true);
        SoundBase.PlaySound(SoundBase.shot);
        if (GetPooledObject() is { } bullet)
        {
            bullet.Tag = Tags.Bullet;
            bullet.Position = ShootPos.Position;
            bullet.Rotation = ShootPos.Rotation;
            bullet.Active = true;
            // Only the sign of his X scale counts: a scale of -1 or -2 gives (-7, -2).
            bullet.Need<Body>().Velocity = ThrowVelocity with { X = ThrowVelocity.X * MathF.Sign(Object.ScaleX) };
        }
    }

    private void FillBulletPool()
    {
        // amountBullets caps how many fireballs can be in flight at once.
        for (int i = 0; i < amountBullets; i++)
        {
            var bullet = objectToPool.Build();
            bullet.Active = false;
            pooledBullets.Add(Stage.Add(bullet));
        }
    }
}
