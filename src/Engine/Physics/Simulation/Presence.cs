using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Ronno.Engine;

/// <summary>
/// A collider's standing in the physical world. A change to the collider reaches the column index before the next cast
/// (<see cref="Measure"/>) and the solver before the next step (<see cref="Fix"/>); without changes it costs nothing.
/// </summary>
internal sealed class Presence(Collider collider)
{
    private PhysicsWorld? world;
    private bool isStale;
    private bool hasBeenFixed;
    private Body? fixedTo;

    /// <summary>Carries the fixtures of scenery that has been seen to move.</summary>
    private Solver.Body? sled;

    public Collider Collider { get; } = collider;
    public Piece[] Pieces { get; private set; } = [];
    public List<Pair> Pairs { get; } = [];
    public int Layer { get; private set; }
    public Body? Body { get; private set; }
    public bool IsInWorld => world != null;

    /// <summary>Counts its departures, so that a pooled object that is back within a frame meets everything afresh.</summary>
    public int Life { get; private set; }

    /// <summary>Has had a body or has moved since it entered. Two colliders of which neither is mobile never meet.</summary>
    public bool IsMobile { get; private set; }

    public bool AwaitsFixing { get; set; }
    public bool AwaitsScan { get; set; }

    public void Enter(PhysicsWorld physics)
    {
        world = physics;
        if (Pieces.Length == 0)
        {
            Pieces = new Piece[Collider.FigureCount];
            for (int i = 0; i < Pieces.Length; i++)
            {
                Pieces[i] = new Piece(this);
            }
        }
        Invalidate();
    }

    public void Leave()
    {
        if (world == null)
        {
            return;
        }
        Unfix();
        foreach (Piece piece in Pieces)
        {
            world.Index.Remove(piece);
        }
        if (IsMobile)
        {
            world.Movers.Remove(this);
        }
        Life++;
        hasBeenFixed = IsMobile = false;
        world = null;
    }

    public void Invalidate()
    {
        if (world != null && !isStale)
        {
            isStale = true;
            world.Stale.Add(this);
        }
    }

    /// <summary>Reads the collider's shape, place, layer and body anew.</summary>
    public void Measure()
    {
        isStale = false;
        if (world == null)
        {
            return;
        }

        Layer = Collider.Object.Layer;
        Body = Collider.Body;
        bool shifted = false;
        for (int i = 0; i < Pieces.Length; i++)
        {
            Piece piece = Pieces[i];
            Figure figure = Collider.FigureAt(i);
            shifted |= figure != piece.Figure;
            piece.Figure = figure;
            piece.Extent = figure.Extent;
            world.Index.File(piece);
        }

        if (!IsMobile && (Body != null || (shifted && hasBeenFixed)))
        {
            IsMobile = true;
            world.Movers.Add(this);
        }
    }

    /// <summary>Gives the solver the shapes last measured, and wakes whatever rests on them.</summary>
    public void Fix()
    {
        hasBeenFixed = true;
        if (Collider.IsTrigger || fixedTo != Body)
        {
            Unfix();
        }
        if (Collider.IsTrigger)
        {
            return;
        }

        if (fixedTo != Body)
        {
            fixedTo = Body;
            Body!.Solids.Add(this);
        }
        Solver.Body carrier = Body?.Twin ?? (IsMobile ? MoveSled() : world!.Scenery);
        foreach (Piece piece in Pieces)
        {
            Figure figure = piece.Figure.SeenFrom(carrier);
            if (piece.Fixture?.Body != carrier || !figure.Resembles(piece.FixtureFigure))
            {
                piece.Fixture?.Body.Remove(piece.Fixture);
                piece.Fixture = carrier.CreateFixture(figure.ToShape());
                piece.Fixture.Tag = piece;
                piece.FixtureFigure = figure;
                Body?.InvalidateSettings();
            }
        }
        Body?.Rouse();
        RousePartners();
    }

    /// <summary>Takes its shapes out of the solver.</summary>
    public void Unfix()
    {
        if (Pieces is [{ Fixture: not null }, ..])
        {
            RousePartners();
        }
        foreach (Piece piece in Pieces)
        {
            piece.Fixture?.Body.Remove(piece.Fixture);
            piece.Fixture = null;
        }
        if (sled != null)
        {
            world!.Solver.Remove(sled);
            sled = null;
        }
        fixedTo?.Solids.Remove(this);
        fixedTo?.InvalidateSettings();
        fixedTo = null;
    }

    public void RousePartners()
    {
        foreach (Pair pair in Pairs)
        {
            if (!pair.IsTrigger)
            {
                pair.PartnerOf(this).Body?.Rouse();
            }
        }
    }

    public bool IsWithin(float gap, Presence other)
    {
        foreach (Piece piece in Pieces)
        {
            Extent reach = piece.Extent.Grown(gap);
            foreach (Piece theirs in other.Pieces)
            {
                if (reach.Touches(theirs.Extent) && piece.Figure.IsWithin(gap, theirs.Figure))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private Solver.Body MoveSled()
    {
        sled ??= world!.Solver.CreateBody();
        sled.Place(Collider.Object.Position, Collider.Object.Rotation);
        return sled;
    }
}
