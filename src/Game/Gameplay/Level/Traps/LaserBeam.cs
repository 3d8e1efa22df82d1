namespace Ronno.Game;

/// <summary>A beam whose end creeps to the left over the ground. It hurts the hero it crosses, shield or no shield.</summary>
public sealed class LaserBeam : Component
{
    private const float Width = 0.5f;

    public float speed = 3.5f;
    public LayerSet lmMap = LayerSet.Of(Layers.Map);
    public LayerSet lmPlayer = LayerSet.Of(Layers.Hero);
    public required SceneObject trVFXEnd;

    /// <summary>Kept relative to the laser, which its owner moves between attacks.</summary>
    private Vector2 startEndPoint;

    public SceneObject trEndPoint => Object.Children[0];

    public void ResetPos()
    {
        trEndPoint.LocalPosition = startEndPoint;
        ShowBeam();
    }

    protected override void Wake()
    {
        startEndPoint = trEndPoint.LocalPosition;
        Need<LineView>().Width = Width;
    }

    protected override void Step() => MrZelkoDebug.Draw(Position, trEndPoint.Position, Rgba.Hex(0xff0000));

    protected override void Frame()
    {
        // The end is pulled back first, so that a wall shelters the hero behind it.
        if (Physics.LineCast(Position, trEndPoint.Position, lmMap) is { } hitMap)
        {
            trEndPoint.Position = hitMap.Point;
        }
        if (Physics.LineCast(Position, trEndPoint.Position, lmPlayer) is not null)
        {
            HeroDamage.Apply(ignoresShield: true);
        }
        ShowBeam();
        trEndPoint.X -= speed * GameTime.Delta;
    }

    private void ShowBeam()
    {
        Need<LineView>().Span(Position, trEndPoint.Position);
        trVFXEnd.Position = trEndPoint.Position;
    }
}
