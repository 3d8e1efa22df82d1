namespace Ronno.Game;

/// <summary>A boss whose stomp shakes ice down from the ceiling.</summary>
public interface IIceShaker
{
    /// <summary>Set by the boss to drop the ice, and cleared by the first piece that lands.</summary>
    bool fall { get; set; }
}

/// <summary>One piece of the ice that the snow king shakes down. It may become a snowman where it lands.</summary>
public sealed class TrapIceBoss : Component
{
    public const int SpawnsSnowman = 1;

    public required Template snowman;
    public required IIceShaker snowKing;
    public int id;

    private Vector2 posStart;
    private bool spawn;

    public void Fall() => Need<Body>().Kind = BodyKind.Dynamic;

    public void SpawnSnowman() => snowman.Spawn(Position);

    protected override void OnEnabled() => spawn = false;

    protected override void FirstFrame() => posStart = Position;

    protected override void Frame()
    {
        if (snowKing.fall)
        {
            Fall();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (spawn || !other.Object.Tag.Contains(Tags.Ground))
        {
            return;
        }
        spawn = true;
        snowKing.fall = false;
        if (id == SpawnsSnowman)
        {
            SpawnSnowman();
        }
        Position = posStart;
        Need<Body>().Kind = BodyKind.Kinematic;
        Object.Active = false;
    }
}
