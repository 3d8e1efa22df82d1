namespace Ronno.Engine;

/// <summary>
/// The root of a tree of widgets, drawn over the world: parents first, later children on top. Its object belongs at the
/// centre of the screen. Canvases do not nest; they stack by their sorting order.
/// </summary>
public sealed class Canvas : Visual
{
    private static readonly List<Canvas> Running = [];

    public override DrawSpace Space => DrawSpace.Canvas;

    /// <summary>The canvases on show, back to front.</summary>
    internal static List<Canvas> Stack => Running;

    public override void Draw(DrawList list) => Draw(list, Object, Look.Plain with { Tint = Tint });

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Running.Insert(Running.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Running.Remove(this);
    }

    private static void Draw(DrawList list, SceneObject o, Look look)
    {
        Widget? mask = null;
        for (int i = 0; i < o.Components.Count; i++)
        {
            if (o.Components[i] is Widget { Enabled: true } widget)
            {
                widget.Restyle(ref look);
                mask = widget as Mask ?? mask;
            }
        }

        var transform = o.ToWorld * look.Warp;
        for (int i = 0; i < o.Components.Count; i++)
        {
            if (o.Components[i] is Widget { Enabled: true } widget)
            {
                widget.Draw(list, transform, look);
            }
        }

        if (mask is not null)
        {
            list.PushClip(mask.Area.Transformed(transform));
        }
        for (int i = 0; i < o.Children.Count; i++)
        {
            if (o.Children[i].IsLive)
            {
                Draw(list, o.Children[i], look);
            }
        }
        if (mask is not null)
        {
            list.PopClip();
        }
    }
}
