namespace Ronno.Game;

/// <summary>A fixed cannon. Every three seconds near the hero it starts its firing clip, which lets the shot go.</summary>
public sealed class Canon : Component
{
    private const float Reach = 8;
    private const float ReloadSeconds = 3;

    /// <summary>The muzzle.</summary>
    public required SceneObject gBullet;
    public required Template gBulletPre;
    public required Rig anim;

    private bool isShoot;
    private float timeShootAgain;

    public void InitBullet()
    {
        gBulletPre.Spawn(gBullet.Position);
        isShoot = false;
    }

    protected override void Frame()
    {
        if (Play.DistanceToHero(Object) <= Reach && (timeShootAgain += GameTime.Delta) >= ReloadSeconds)
        {
            isShoot = true;
            timeShootAgain = 0;
        }
        anim.Set("isShoot", isShoot);
    }
}
