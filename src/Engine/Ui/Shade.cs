/*
 * Fills the widget's area with one colour, multiplied by the tint inherited from above, so a
 * veil's fade reaches it too.
 */
namespace Ronno.Engine;

/// <summary>A rectangle of one flat colour.</summary>
public sealed class Shade : Widget
{
    public Rgba Tint { get; set; } = Rgba.Black;

    public float Alpha { get => Tint.A; set => Tint = Tint with { A = value }; }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Look look) =>
        list.Solid(Area, transform, Tint * look.Tint);
}
