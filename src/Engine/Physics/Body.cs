namespace Ronno.Engine;

/// <summary>
/// Lets physics move an object. Writing the object's transform moves the body too, without giving it any velocity: that is
/// how a platform carries its children.
/// </summary>
public sealed partial class Body : Component
{
    private Vector2 velocity;
    private float angularVelocity;
    private Vector2 force;

    public BodyKind Kind
    {
        get;
        set
        {
            Change(ref field, value);
            if (value == BodyKind.Static)
            {
                Halt();
            }
        }
    }

    /// <summary>Exactly zero for a body that stands, also on a platform that carries it.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            if (Kind != BodyKind.Static && value != velocity)
            {
                velocity = value;
                Rouse();
            }
        }
    }

    public float VelocityX { get => velocity.X; set => Velocity = velocity with { X = value }; }

    public float VelocityY { get => velocity.Y; set => Velocity = velocity with { Y = value }; }

    /// <summary>Degrees per second. A dynamic body needs <see cref="FreezeRotation"/> off for it to count.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (Kind != BodyKind.Static && value != angularVelocity)
            {
                angularVelocity = value;
                Rouse();
            }
        }
    }

    public float GravityScale { get; set => Change(ref field, value); } = 1;
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>How fast motion dies away by itself, per second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    public bool FreezeX { get; set => Change(ref field, value); }
    public bool FreezeY { get; set => Change(ref field, value); }

    /// <summary>On unless switched off: nearly everything in a platformer stays upright.</summary>
    public bool FreezeRotation { get; set => Change(ref field, value); } = true;

    internal Hinge? Hinge { get; set => Change(ref field, value); }

    /// <summary>Pushes a dynamic body for the next step only.</summary>
    public void AddForce(Vector2 push)
    {
        if (Kind == BodyKind.Dynamic)
        {
            force += push;
            Rouse();
        }
    }

    /// <summary>Changes a dynamic body's velocity at once, by the impulse divided by the mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    protected override void OnEnabled()
    {
        Object.LiveBody = this;
        Join(Physics.World);
        ReassignColliders(Object);
    }

    protected override void OnDisabled()
    {
        Object.LiveBody = null;
        Halt();
        Quit();
        ReassignColliders(Object);
    }

    internal override void OnMoved() => moved = true;

    private static void ReassignColliders(SceneObject holder)
    {
        for (int i = 0; i < holder.Components.Count; i++)
        {
            (holder.Components[i] as Collider)?.Presence.Invalidate();
        }
        for (int i = 0; i < holder.Children.Count; i++)
        {
            ReassignColliders(holder.Children[i]);
        }
    }

    private void Halt()
    {
        velocity = force = Vector2.Zero;
        angularVelocity = 0;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            InvalidateSettings();
        }
    }
}
