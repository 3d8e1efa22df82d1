namespace Ronno.Game;

/// <summary>Stretches a thread, drawn one unit long, from a hanging spider up to the ceiling or out of the picture.</summary>
public sealed class SpiderThread : Component
{
    private const float AboveTheView = 0.5f;

    private float anchor;

    public required LayerSet lmMap { get; init; }

    protected override void FirstFrame() =>
        anchor = Physics.LineCast(Position, Position with { Y = AboveTheView }, lmMap)?.Point.Y ?? AboveTheView;

    protected override void LateFrame() => Object.Scale = new(1, MathF.Max(anchor - Object.Y, 0));
}
