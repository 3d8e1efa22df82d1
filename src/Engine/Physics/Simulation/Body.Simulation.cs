using nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Ronno.Engine;

// Keeps a body and its twin in the solver in step. Only free bodies are solved; to the solver all others are static things
// that get put somewhere else now and then, so a rider never picks up their velocity.
public sealed partial class Body
{
    /// <summary>What the solver leaves of the velocity of a body at rest stays below this.</summary>
    private const float RestingNoise = 0.01f;

    private PhysicsWorld? world;
    private RevoluteJoint? joint;
    private bool settingsChanged;
    private bool moved;
    private Vector2 knownPosition;
    private float knownRotation;

    internal Solver.Body? Twin { get; private set; }

    /// <summary>The solid colliders that are fixed to the twin.</summary>
    internal List<Presence> Solids { get; } = [];

    /// <summary>Whether the solver moves this body. One that is frozen every way is as good as static.</summary>
    internal bool IsFree { get; private set; }

    /// <summary>Whether it went into the current step awake.</summary>
    internal bool IsSimulated { get; private set; }

    /// <summary>Whether something solid has held it back in the current step.</summary>
    internal bool IsTouching { get; set; }

    internal void Rouse()
    {
        if (IsFree)
        {
            Twin?.Awake = true;
        }
    }

    internal void InvalidateSettings() => settingsChanged = true;

    /// <summary>Moves a kinematic body, and with it its children.</summary>
    internal void Glide(float seconds)
    {
        if (Kind != BodyKind.Kinematic)
        {
            return;
        }
        if (velocity != Vector2.Zero)
        {
            Object.Position += velocity * seconds;
        }
        if (angularVelocity != 0)
        {
            Object.Rotation += angularVelocity * seconds;
        }
    }

    /// <summary>Brings the twin to wherever the game has put the object.</summary>
    internal void FollowObject()
    {
        if (!moved)
        {
            return;
        }
        moved = false;
        if (Object.Position != knownPosition || Object.Rotation != knownRotation)
        {
            knownPosition = Object.Position;
            knownRotation = Object.Rotation;
            Twin!.Place(knownPosition, knownRotation);
            Rouse();
        }
    }

    internal void BeforeSolving(float seconds)
    {
        Solver.Body twin = Twin!;
        if (settingsChanged)
        {
            ApplySettings(twin);
        }

        IsSimulated = IsFree && twin.Awake;
        IsTouching = false;
        if (IsSimulated)
        {
            Vector2 acceleration = force / Mass - Vector2.UnitY * (Physics.Gravity * GravityScale);
            twin.LinearVelocity = Unfrozen(velocity + acceleration * seconds).ToSolver();
            twin.AngularVelocity = FreezeRotation ? 0 : float.DegreesToRadians(angularVelocity);
        }
        force = Vector2.Zero;
    }

    internal void AfterSolving()
    {
        Solver.Body twin = Twin!;
        if (!IsSimulated && !(IsFree && twin.Awake))
        {
            return;
        }

        velocity = Unfrozen(twin.LinearVelocity.ToEngine());
        angularVelocity = float.RadiansToDegrees(twin.AngularVelocity);
        if (IsTouching || !IsSimulated)
        {
            velocity = new Vector2(WithoutNoise(velocity.X), WithoutNoise(velocity.Y));
        }

        Vector2 solved = twin.Position.ToEngine() - knownPosition;
        Vector2 travel = Landing.Limit(this, Unfrozen(solved), world!);
        if (!FreezeRotation)
        {
            Object.Rotation = float.RadiansToDegrees(twin.Rotation);
            knownRotation = Object.Rotation;
        }
        if (travel != solved)
        {
            twin.Place(knownPosition + travel, knownRotation);
        }
        if (travel != Vector2.Zero)
        {
            Object.Position = knownPosition + travel;
            knownPosition = Object.Position;
        }
    }

    private static float WithoutNoise(float speed) => MathF.Abs(speed) < RestingNoise ? 0 : speed;

    private Vector2 Unfrozen(Vector2 motion) => new(FreezeX ? 0 : motion.X, FreezeY ? 0 : motion.Y);

    private void Join(PhysicsWorld physics)
    {
        world = physics;
        knownPosition = Object.Position;
        knownRotation = Object.Rotation;
        Twin = world.Solver.CreateBody(knownPosition.ToSolver(), float.DegreesToRadians(knownRotation));
        world.Bodies.Add(this);
        InvalidateSettings();
    }

    private void Quit()
    {
        while (Solids.Count > 0)
        {
            Solids[^1].Unfix();
        }
        world!.Solver.Remove(Twin);
        world.Bodies.Remove(this);
        Twin = null;
        joint = null;
        IsFree = IsSimulated = false;
    }

    private void ApplySettings(Solver.Body twin)
    {
        settingsChanged = false;
        bool free = Kind == BodyKind.Dynamic && !(FreezeX && FreezeY && FreezeRotation);
        if (free != IsFree)
        {
            IsFree = free;
            Solids.ForEach(solid => solid.RousePartners());
            twin.BodyType = free ? Solver.BodyType.Dynamic : Solver.BodyType.Static;
        }

        twin.FixedRotation = FreezeRotation;
        twin.LinearDamping = Drag;
        twin.AngularDamping = AngularDrag;
        if (free)
        {
            // The shapes say how the mass is spread, not how much there is.
            twin.ResetMassData();
            float inertia = twin.Inertia * Mass / twin.Mass;
            twin.Mass = Mass;
            twin.Inertia = inertia;
        }
        ApplyHinge(twin);
        Rouse();
    }

    private void ApplyHinge(Solver.Body twin)
    {
        if (Hinge != null && joint == null)
        {
            var pin = Vector2.Transform(Hinge.Anchor, Object.ToWorld).ToSolver();
            joint = new RevoluteJoint(world!.Scenery, twin, pin, useWorldCoordinates: true) { CollideConnected = true };
            if (Hinge.Limits is var (min, max))
            {
                joint.LimitEnabled = true;
                joint.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
            }
            world.Solver.Add(joint);
        }
        else if (Hinge == null && joint != null)
        {
            world!.Solver.Remove(joint);
            joint = null;
        }
    }
}
