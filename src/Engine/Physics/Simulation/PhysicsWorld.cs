using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Ronno.Engine;

/// <summary>
/// Runs the physics step. The solver sees solid shapes only; casts and triggers work on the column index. All work is
/// driven by lists of what has changed, so a level's worth of idle colliders costs nothing.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>A surface whose normal rises less than this is a wall.</summary>
    private const float WallSlope = 0.3f;

    private readonly PairBook pairs;
    private readonly List<Presence> toFix = [];
    private readonly List<Presence> toScan = [];

    public PhysicsWorld(LayerMatrix layers)
    {
        Layers = layers;
        Settings.ContinuousPhysics = false;
        Solver = new World(Vector2.Zero.ToSolver());
        Solver.ContactManager.PreSolve = JudgeContact;
        Scenery = Solver.CreateBody();
        pairs = new PairBook(Layers);
    }

    public World Solver { get; }

    /// <summary>Carries every shape that has never moved: the solver spends time on each body, but not on each shape.</summary>
    public SolverBody Scenery { get; }

    public LayerMatrix Layers { get; }
    public ColumnIndex Index { get; } = new();
    public List<Body> Bodies { get; } = [];

    /// <summary>The mobile colliders.</summary>
    public List<Presence> Movers { get; } = [];

    /// <summary>The colliders that have changed since they were last measured.</summary>
    public List<Presence> Stale { get; } = [];

    public CastHit? Cast(Vector2 from, Vector2 to, Vector2 halfSize, LayerSet layers)
    {
        MeasureStale(changedByGame: true);
        Vector2 travel = to - from;
        Piece? nearest = null;
        Figure.Entry first = default;
        foreach (Piece piece in Index.Near(Extent.Around(from, halfSize).Union(Extent.Around(to, halfSize)), layers))
        {
            if (piece.Figure.Cast(from, travel, halfSize) is { } entry && (nearest == null || entry.Fraction < first.Fraction))
            {
                (nearest, first) = (piece, entry);
            }
        }
        return nearest == null
            ? null
            : new CastHit(nearest.Owner.Collider, from + travel * first.Fraction, first.Normal, travel.Length() * first.Fraction);
    }

    public void Step(float seconds)
    {
        TakeInChanges(seconds);
        foreach (Body body in Bodies)
        {
            body.BeforeSolving(seconds);
        }
        Solver.Step(seconds);
        foreach (Body body in Bodies)
        {
            body.AfterSolving();
        }

        MeasureStale(changedByGame: false);
        pairs.Review();
        ScanForOverlaps();
        pairs.Announce();
    }

    private void TakeInChanges(float seconds)
    {
        foreach (Body body in Bodies)
        {
            body.Glide(seconds);
        }
        foreach (Body body in Bodies)
        {
            body.FollowObject();
        }

        if (Layers.TakeChanges() is { Bits: not 0 } refiltered)
        {
            foreach (Presence mover in Movers)
            {
                if (refiltered.Contains(mover.Layer))
                {
                    mover.Invalidate();
                }
            }
        }

        MeasureStale(changedByGame: true);
        foreach (Presence presence in toFix)
        {
            presence.AwaitsFixing = false;
            if (presence.IsInWorld)
            {
                presence.Fix();
            }
        }
        toFix.Clear();
    }

    /// <summary>What the solver has moved itself need not be handed back to it; that would keep every body awake.</summary>
    private void MeasureStale(bool changedByGame)
    {
        foreach (Presence presence in Stale)
        {
            presence.Measure();
            if (!presence.AwaitsFixing && (changedByGame || presence.Body is not { IsFree: true }))
            {
                presence.AwaitsFixing = true;
                toFix.Add(presence);
            }
            if (!presence.AwaitsScan)
            {
                presence.AwaitsScan = true;
                toScan.Add(presence);
            }
        }
        Stale.Clear();
    }

    private void ScanForOverlaps()
    {
        foreach (Presence presence in toScan)
        {
            presence.AwaitsScan = false;
            if (presence.IsInWorld)
            {
                foreach (Piece piece in presence.Pieces)
                {
                    ScanAround(piece);
                }
            }
        }
        toScan.Clear();
    }

    private void ScanAround(Piece piece)
    {
        Presence own = piece.Owner;
        bool pushesIn = piece.Fixture != null && own.Body is not { IsFree: true };
        foreach (Piece neighbour in Index.Near(piece.Extent.Grown(PairBook.TriggerReach), Layers.PartnersOf(own.Layer)))
        {
            Presence other = neighbour.Owner;
            if (pushesIn && neighbour.Fixture != null)
            {
                other.Body?.Rouse();
            }
            else if (pairs.CanTrigger(own, other) && piece.Figure.IsWithin(PairBook.TriggerReach, neighbour.Figure))
            {
                pairs.NoteOverlap(own, other);
            }
        }
    }

    /// <summary>Asked on every step about each touch of a waking body, which is why layers and materials apply at once.</summary>
    private void JudgeContact(SolverContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
        {
            return;
        }

        var (a, b) = ((Piece)contact.FixtureA.Tag, (Piece)contact.FixtureB.Tag);
        Seams.Square(contact, a, b);
        contact.GetWorldManifold(out var solverNormal, out var points);
        Vector2 normal = solverNormal.ToEngine();
        if (!Layers.Collides(a.Owner.Layer, b.Owner.Layer) || Seams.IsSeam(a, b, normal))
        {
            contact.Enabled = false;
            return;
        }

        var (materialA, materialB) = (a.Owner.Collider.Material, b.Owner.Collider.Material);
        contact.Friction = MathF.Abs(normal.Y) < WallSlope ? 0 : MathF.Sqrt(materialA.Friction * materialB.Friction);
        contact.Restitution = MathF.Max(materialA.Bounce, materialB.Bounce);
        a.Owner.Body?.IsTouching = true;
        b.Owner.Body?.IsTouching = true;
        pairs.NoteTouch(a.Owner, b.Owner, points[0].ToEngine(), normal);
    }
}
