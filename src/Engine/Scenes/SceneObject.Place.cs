/*
 * Keeps the local position, rotation and scale as the stored values and derives the world's from
 * them and the parent chain. Changing a local value calls Moved, which marks the cached matrices
 * of the object and its descendants stale and tells their components; ToWorld then rebuilds each
 * on its next read. The world setters convert through the parent and end in the local fields.
 * SetParent calls Place once Parent has changed, to restore the world measures it read before.
 */
namespace Ronno.Engine;

// Where the object is: position, rotation and scale, in its parent's measures and in the world's.
public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 scale = Vector2.One;
    private Matrix3x2 toWorld;
    private bool toWorldIsCurrent;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition != value)
            {
                localPosition = value;
                Moved();
            }
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation != value)
            {
                localRotation = value;
                Moved();
            }
        }
    }

    /// <summary>The local scale. A negative x mirrors the object's pictures, colliders and children.</summary>
    public Vector2 Scale
    {
        get => scale;
        set
        {
            if (scale != value)
            {
                scale = value;
                Moved();
            }
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set
        {
            if (value == Position)
            {
                return;
            }
            localPosition = Parent?.ToLocalPoint(value) ?? value;
            Moved();
            // The trip through the parent's measures rounds; what was written must read back exactly.
            toWorld = ToWorld with { Translation = value };
        }
    }

    public float Rotation
    {
        // Under a mirrored parent local turns run the other way. With the parent at 30 degrees and
        // scale (-1, 1), a local 20 reads as 30 - 20 = 10, and writing 10 gives -1 * (10 - 30) =
        // 20 back.
        get => Parent is null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = Parent is null ? value : Parent.Handedness * (value - Parent.Rotation);
    }

    public Vector2 WorldScale => Parent is null ? scale : Parent.WorldScale * scale;

    public float X { get => Position.X; set => Position = new(value, Y); }

    public float Y { get => Position.Y; set => Position = new(X, value); }

    public float LocalX { get => localPosition.X; set => LocalPosition = new(value, localPosition.Y); }

    public float LocalY { get => localPosition.Y; set => LocalPosition = new(localPosition.X, value); }

    public float ScaleX { get => scale.X; set => Scale = new(value, scale.Y); }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (!toWorldIsCurrent)
            {
                // The leftmost factor applies first: scale, turn, shift, then the parent. With
                // scale 2, 90 degrees and position (5, 0), the point (1, 0) becomes (2, 0), (0, 2)
                // and (5, 2).
                toWorld = Matrix3x2.CreateScale(scale);
                if (localRotation != 0)
                {
                    toWorld *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
                }
                toWorld.Translation = localPosition;
                if (Parent is not null)
                {
                    toWorld *= Parent.ToWorld;
                }
                toWorldIsCurrent = true;
            }
            return toWorld;
        }
    }

    /// <summary>
    /// Mirroring both axes amounts to a half turn, so only a single negative axis gives -1.
    /// </summary>
    private float Handedness => WorldScale is var s && s.X * s.Y < 0 ? -1 : 1;

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>
    /// A scale of 0 on either axis leaves no inverse, and the answer is then (0, 0).
    /// </summary>
    public Vector2 ToLocalPoint(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves along the world's axes.</summary>
    public void MoveBy(Vector2 offset) => Position += offset;

    /// <summary>Moves along the object's own turned axes; its scale plays no part.</summary>
    public void Advance(Vector2 offset) => Position += offset.Turned(Rotation);

    public void Mirror() => ScaleX = -ScaleX;

    private void Place(Vector2 position, float rotation, Vector2 worldScale)
    {
        var outer = Parent?.WorldScale ?? Vector2.One;
        // A zero axis in the parent cannot be divided out, so the object then keeps its local
        // scale.
        if (outer.X != 0 && outer.Y != 0)
        {
            scale = worldScale / outer;
        }
        localPosition = Parent?.ToLocalPoint(position) ?? position;
        Moved();
        Rotation = rotation;
        // Comes last because Moved, also reached through Rotation, would make this exact
        // translation stale again.
        toWorld = ToWorld with { Translation = position };
    }

    /// <summary>
    /// Descendants are marked before this object's own components hear of it. OnMoved must not add
    /// or remove children or components in the lists being walked, since that breaks the
    /// enumeration.
    /// </summary>
    private void Moved()
    {
        toWorldIsCurrent = false;
        foreach (var child in children)
        {
            child.Moved();
        }
        foreach (var component in components)
        {
            component.OnMoved();
        }
    }
}
