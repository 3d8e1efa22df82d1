namespace Ronno.Game;

/// <summary>A turret's shot. It flies along its up axis and is harmless for the first half second.</summary>
public sealed class TrapBulletNoel : Component
{
    private const float ArmingSeconds = 0.5f;
    private const float FlightSeconds = 8;

    public required float speed;

    /// <summary>It is flying.</summary>
    public bool attack;

    private float timer;

    protected override void Frame()
    {
        if (attack)
        {
            Object.Advance(Vector2.UnitY * speed * GameTime.Delta);
            timer += GameTime.Delta;
        }
        if (timer > FlightSeconds || Object.Y > 0)
        {
            attack = false;
            timer = 0;
        }
        Need<SpriteView>().Visible = attack;
        Need<BoxCollider>().Enabled = attack && timer > ArmingSeconds;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (attack && Shots.EndAt(other))
        {
            attack = false;
            Object.Active = false;
        }
    }
}
