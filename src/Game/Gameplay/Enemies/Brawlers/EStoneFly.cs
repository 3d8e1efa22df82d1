namespace Ronno.Game;

/// <summary>The duck's stone. It spins along a straight line or an arc, and breaks on blocks, trunks and ground.</summary>
public sealed class EStoneFly : Trap
{
    private const float DegreesPerSecond = 720;

    public required Body rig { get; init; }
    public float speed { get; init; }

    /// <summary>It flies straight along <see cref="vDir"/>; otherwise it is a thrown body.</summary>
    public bool isMoveForward { get; init; } = true;
    public Vector2 vDir { get; set; }

    public void Swing() => Object.Rotation += DegreesPerSecond * GameTime.Delta;

    protected override void Wake() => rig.Kind = isMoveForward ? BodyKind.Kinematic : BodyKind.Dynamic;

    protected override void Frame()
    {
        if (isMoveForward)
        {
            Position += speed * GameTime.Delta * vDir;
        }
        Swing();
    }

    protected override void TriggerEntered(Collider other)
    {
        base.TriggerEntered(other);
        if (other.Object.Tag is Tags.Block or Tags.Ground or Tags.Trunk)
        {
            Object.Destroy();
        }
    }
}
