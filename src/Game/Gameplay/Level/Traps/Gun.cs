namespace Ronno.Game;

/// <summary>A flame thrower that burns every other second, however far away the hero is. Unturned, it points left.</summary>
public sealed class Gun : Component
{
    public enum Direction { UP, DOWN }

    private const float ColdSeconds = 1;
    private const float CycleSeconds = 2;

    public Direction dir;
    public required Particles gFireParticle;

    /// <summary>The part that hurts, which is there only while the particles stream.</summary>
    public required SceneObject flame;

    /// <summary>The seconds into the cycle.</summary>
    public float time2Shoot;

    protected override void FirstFrame() => Object.Rotation = dir == Direction.UP ? -90 : 90;

    protected override void Frame() => Shoot();

    private void Shoot()
    {
        time2Shoot += GameTime.Delta;
        if (time2Shoot >= CycleSeconds)
        {
            time2Shoot = 0;
        }
        bool burning = time2Shoot >= ColdSeconds;
        gFireParticle.Object.Active |= burning;
        gFireParticle.Emitting = flame.Active = burning;
    }

    /// <summary>Two slow bursts instead of the steady beat.</summary>
    public IEnumerable<Wait> DelayShoot()
    {
        gFireParticle.Object.Active = true;
        yield return Wait.Seconds(CycleSeconds);
        gFireParticle.Object.Active = false;
        yield return Wait.Seconds(CycleSeconds);
        gFireParticle.Object.Active = true;
    }
}
