namespace Ronno.Engine;

/// <summary>
/// A shape that is solid, or a trigger that only reports overlaps. It belongs to the nearest <see cref="Engine.Body"/> on or
/// above its object; without one it is scenery, which may still be moved by its transform.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() => Presence = new Presence(this);

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The shape's centre in its object's own space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    public SurfaceMaterial Material { get; set => Change(ref field, value); } = SurfaceMaterial.Default;

    public Body? Body
    {
        get
        {
            for (SceneObject? holder = Object; holder != null; holder = holder.Parent)
            {
                if (holder.LiveBody is { } body)
                {
                    return body;
                }
            }
            return null;
        }
    }

    public Rect Bounds
    {
        get
        {
            Extent extent = FigureAt(0).Extent;
            for (int i = 1; i < FigureCount; i++)
            {
                extent = extent.Union(FigureAt(i).Extent);
            }
            return Rect.Between(extent.Min, extent.Max);
        }
    }

    internal Presence Presence { get; }

    internal virtual int FigureCount => 1;

    /// <summary>One of the convex figures that make up the shape, in the world.</summary>
    internal abstract Figure FigureAt(int index);

    protected override void OnEnabled() => Presence.Enter(Physics.World);

    protected override void OnDisabled() => Presence.Leave();

    internal override void OnMoved() => Presence.Invalidate();

    internal override void OnLayerChanged() => Presence.Invalidate();

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Presence.Invalidate();
        }
    }
}
