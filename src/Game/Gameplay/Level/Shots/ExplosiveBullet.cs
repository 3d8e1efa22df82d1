namespace Ronno.Game;

/// <summary>A shot that waits, switched off, in its holder. Switched on, it flies along its up axis for a while.</summary>
public sealed class ExplosiveBullet : Component
{
    private const float FlightSeconds = 3;

    public float speed = 3;

    private float posRot;
    private float timer;

    protected override void Wake() => posRot = Object.Rotation;

    protected override void OnEnabled() => ReturnToHolder();

    protected override void Frame()
    {
        Object.Advance(Vector2.UnitY * speed * GameTime.Delta);
        timer += GameTime.Delta;
        if (timer > FlightSeconds)
        {
            PutAway();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (Shots.EndAt(other))
        {
            PutAway();
        }
    }

    private void PutAway()
    {
        ReturnToHolder();
        Object.Active = false;
    }

    private void ReturnToHolder()
    {
        Object.LocalPosition = Vector2.Zero;
        Object.Rotation = posRot;
        timer = 0;
    }
}
