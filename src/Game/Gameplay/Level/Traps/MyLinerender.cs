/*
 * Hangs a line between an anchor, fixed once 18 units above the object's first position, and
 * wherever the object is now. Each frame the line and the trigger box of a child web are stretched
 * over the same span.
 */
namespace Ronno.Game;

/// <summary>The thread that a spider hangs by, from far above the view.</summary>
public sealed class MyLinerender : Component
{
    private const float Height = 18;
    private const float ThreadWidth = 0.02f;
    private const float WebWidth = 0.1f;

    private readonly BoxCollider col = new() { IsTrigger = true };
    private Vector2 vPosStat;

    protected override void FirstFrame()
    {
        vPosStat = Position + Vector2.UnitY * Height;
        Need<LineView>().Width = ThreadWidth;
        var web = Object.AddChild("SpiderWeb");
        web.Layer = Layers.Enemy;
        // The box is long in its own X, so a quarter turn stands it upright.
        web.Rotation = -90;
        web.Add(new SpiderWeb());
        web.Add(col);
        Stretch();
    }

    protected override void Frame() => Stretch();

    private void Stretch()
    {
        Need<LineView>().Span(vPosStat, Position);
        col.Size = new(Vector2.Distance(vPosStat, Position), WebWidth);
        col.Position = (vPosStat + Position) / 2;
    }
}
