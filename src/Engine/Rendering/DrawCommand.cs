namespace Ronno.Engine;

/// <summary>Whether positions are world units seen through the camera, or canvas pixels. In both, y runs up.</summary>
public enum DrawSpace { World, Canvas }

/// <summary>Four corners in order, counter-clockwise; a triangle repeats its last corner.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Quad(Rect rect) : this(rect.Min, new(rect.Right, rect.Bottom), rect.Max, new(rect.Left, rect.Top)) { }

    public bool IsUpright => A.Y == B.Y && B.X == C.X && C.Y == D.Y && D.X == A.X;

    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));
}

/// <summary>All a renderer has to draw: a piece of a sprite, a line of text or, with neither, a flat shape.</summary>
public struct DrawCommand
{
    public Sprite? Sprite;
    public ReadOnlyMemory<char> Text;
    public TextStyle Style;

    /// <summary>What to draw, in the sprite's own SVG units. A line of text starts at the origin, on its baseline.</summary>
    public Quad Shape;

    /// <summary>From the shape's units to the command's space.</summary>
    public Matrix3x2 Transform;
    public DrawSpace Space;

    /// <summary>Canvas pixels to one SVG unit: how finely the art must be rasterised to look sharp.</summary>
    public float Detail;
    public Rgba Tint;
    public bool Grey;

    /// <summary>The part of the canvas that may be painted.</summary>
    public Rect Clip;
}
