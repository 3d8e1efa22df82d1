namespace Ronno.Engine;

/// <summary>One of the nine landmarks of a rectangle, in reading order.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

public static class Anchoring
{
    /// <summary>
    /// Takes the object's local position as an offset from a landmark of the nearest rectangle above it, instead of from
    /// its centre. The canvas never changes size, so this is worked out once.
    /// </summary>
    public static SceneObject From(this SceneObject o, Anchor anchor)
    {
        var size = o.Parent?.GetAbove<Widget>()?.Size ?? Screen.Size;
        o.LocalPosition += new Vector2((int)anchor % 3 - 1, 1 - (int)anchor / 3) * size / 2;
        return o;
    }

    /// <inheritdoc cref="From(SceneObject, Anchor)"/>
    public static T From<T>(this T widget, Anchor anchor) where T : Widget
    {
        widget.Object.From(anchor);
        return widget;
    }
}
