using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Ronno.Engine;

/// <summary>Makes a floor or a wall of separate boxes as smooth as one piece.</summary>
internal static class Seams
{
    /// <summary>Upright shapes that share less than this of a side only graze corners, and slide past each other.</summary>
    public const float Graze = 0.02f;

    private const float Tilt = 0.01f;
    private const float Rounding = 0.001f;

    /// <summary>Whether a push comes from the corner of the next box along.</summary>
    public static bool IsSeam(Piece a, Piece b, Vector2 normal)
    {
        Vector2 shared = a.Extent.Overlap(b.Extent);
        return a.Figure.IsUpright && b.Figure.IsUpright
            && ((MathF.Abs(normal.X) > Tilt && shared.Y < Graze) || (MathF.Abs(normal.Y) > Tilt && shared.X < Graze));
    }

    /// <summary>
    /// The solver rounds off the corners of boxes, which leaves a notch at each seam. A ball whose centre is still over a
    /// side of the box is pushed straight out of that side.
    /// </summary>
    public static void Square(SolverContact contact, Piece box, Piece ball)
    {
        if (!ball.Figure.IsCircle || box.Figure.IsCircle || !box.Figure.IsUpright)
        {
            return;
        }
        Vector2 beyond = ball.Figure.Centre - Vector2.Clamp(ball.Figure.Centre, box.Extent.Min, box.Extent.Max);
        Vector2 outward = MathF.Abs(beyond.X) < Rounding ? beyond with { X = 0 } : beyond with { Y = 0 };
        if (outward != Vector2.Zero && Vector2.Distance(outward, beyond) < Rounding)
        {
            contact.Manifold.LocalNormal = contact.FixtureA.Body.GetLocalVector(outward.Unit().ToSolver());
        }
    }
}
