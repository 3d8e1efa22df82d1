using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Ronno.Engine;

/// <summary>Translates between the engine's vectors, angles and figures and those of the rigid-body solver.</summary>
internal static class SolverBridge
{
    // The solver pads every polygon by 0.01 and lets resting shapes sink in by 0.005. These two undo that, so things come
    // to rest exactly edge on edge.
    private const float BoxInset = 0.0075f;
    private const float CircleOutset = 0.0025f;

    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToEngine(this SolverVector v) => new(v.X, v.Y);

    public static void Place(this Solver.Body body, Vector2 position, float degrees) =>
        body.SetTransform(position.ToSolver(), float.DegreesToRadians(degrees));

    /// <summary>A figure of the world as a body of the solver sees it.</summary>
    public static Figure SeenFrom(this Figure figure, Solver.Body body) => figure with
    {
        Centre = body.GetLocalPoint(figure.Centre.ToSolver()).ToEngine(),
        Axis = body.GetLocalVector(figure.Axis.ToSolver()).ToEngine(),
    };

    public static Shape ToShape(this Figure figure)
    {
        if (figure.IsCircle)
        {
            return new CircleShape(figure.Radius + CircleOutset, density: 1) { Position = figure.Centre.ToSolver() };
        }
        Vector2 half = Vector2.Max(figure.HalfSize - new Vector2(BoxInset), new Vector2(BoxInset));
        float angle = MathF.Atan2(figure.Axis.Y, figure.Axis.X);
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, figure.Centre.ToSolver(), angle), density: 1);
    }
}
