namespace Ronno.Engine;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, centred on its object and measured in canvas pixels. A plain one draws nothing
/// and only gives its children something to anchor to.
/// </summary>
public class Widget : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The rectangle in the object's own measures.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, Size);

    public Rect ScreenArea => Area.Transformed(Object.ToWorld);

    /// <summary>Changes how this object and everything below it is drawn, without moving any of it.</summary>
    protected internal virtual void Restyle(ref Look look) { }

    protected internal virtual void Draw(DrawList list, in Matrix3x2 transform, in Look look) { }
}
