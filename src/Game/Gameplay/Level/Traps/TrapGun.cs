namespace Ronno.Game;

/// <summary>A turret that turns by an eighth and then fires from all its muzzles.</summary>
public sealed class TrapGun() : CyclicTrap(wakeDistance: 6)
{
    private const float TurnDegrees = 45;
    private const float TurnSeconds = 1;
    private const float WindUpSeconds = 0.25f;

    /// <summary>The muzzles. A shot leaves along its muzzle's up axis.</summary>
    public required SceneObject[] trapBullet;
    public required Template bulletNoel;
    public required Rig anim;
    public string idle = "idle";
    public string attack = "attack";

    /// <summary>Half the seconds from one turn to the next.</summary>
    public float timer = 2;

    protected override void Frame() => WatchHero();

    protected override IEnumerable<Wait> Cycle() => RotationObj();

    private IEnumerable<Wait> RotationObj()
    {
        float z = Object.LocalRotation;
        anim.Play(idle);
        while (!stop)
        {
            yield return Wait.Seconds(timer);
            z += TurnDegrees;
            Object.TweenRotation(z, TurnSeconds).Then(Attack);
            yield return Wait.Seconds(timer);
        }
    }

    private void Attack()
    {
        anim.Play(attack, loop: false);
        After(WindUpSeconds, SpawnBullet);
    }

    private void SpawnBullet()
    {
        foreach (var muzzle in trapBullet)
        {
            bulletNoel.Spawn(muzzle.Position, rotation: muzzle.Rotation).Need<TrapBulletNoel>().attack = true;
        }
    }
}
