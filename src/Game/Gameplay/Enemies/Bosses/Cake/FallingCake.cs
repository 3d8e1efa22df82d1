namespace Ronno.Game;

/// <summary>A cake on its way down. Its shadow shows where it will land, and there it splashes.</summary>
public sealed class FallingCake : BossShot
{
    private const float LongestFall = 10;

    public required LayerSet lmMap { get; init; }

    /// <summary>Both are hidden until they are needed, and neither is a child of the cake.</summary>
    public required SceneObject shadow { get; init; }

    /// <inheritdoc cref="shadow"/>
    public required SceneObject splash { get; init; }

    protected override void OnEnabled()
    {
        if (Object.Probe(0, -LongestFall, lmMap) is { } ground)
        {
            shadow.Position = ground.Point;
            shadow.Active = true;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        base.TriggerEntered(other);
        if (lmMap.Contains(other.Object.Layer))
        {
            splash.Position = Position;
            splash.Active = true;
            shadow.Active = Object.Active = false;
        }
    }
}
