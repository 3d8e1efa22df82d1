using nkast.Aether.Physics2D.Dynamics;

namespace Ronno.Engine;

/// <summary>One convex figure of a collider, as the column index and the solver know it.</summary>
internal sealed class Piece(Presence owner)
{
    public readonly Presence Owner = owner;

    public Figure Figure;
    public Extent Extent;

    /// <summary>The columns of the index that list it; none at first.</summary>
    public (int First, int Last) Columns = (0, -1);

    /// <summary>Its shape in the solver; triggers have none.</summary>
    public Fixture? Fixture;

    /// <summary>The figure the fixture was cut to, in the space of the fixture's body.</summary>
    public Figure FixtureFigure;
}
