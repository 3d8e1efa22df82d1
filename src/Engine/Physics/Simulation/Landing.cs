namespace Ronno.Engine;

/// <summary>
/// Stops a fast body at the surface it would otherwise sink into or pass through within one step. The solver's own
/// continuous mode does the same but allocates on every step.
/// </summary>
internal static class Landing
{
    /// <summary>A step shorter than this cannot sink in far enough to matter.</summary>
    private const float Creep = 0.01f;

    /// <summary>Anything nearer than this is already in the solver's hands.</summary>
    private const float Touching = 0.002f;

    /// <summary>The part of a step's travel that a body can make. Its colliders are still indexed where it set out.</summary>
    public static Vector2 Limit(Body body, Vector2 travel, PhysicsWorld world)
    {
        if (travel.LengthSquared() < Creep * Creep)
        {
            return travel;
        }

        // A floor may cut one axis short and then a wall the other.
        Vector2 once = StopAtFirstSurface(body, travel, world);
        return once == travel ? travel : StopAtFirstSurface(body, once, world);
    }

    private static Vector2 StopAtFirstSurface(Body body, Vector2 travel, PhysicsWorld world)
    {
        Vector2 allowed = travel;
        float earliest = 0.999f;
        foreach (Presence solid in body.Solids)
        {
            foreach (Piece piece in solid.Pieces)
            {
                Extent own = piece.Extent;
                foreach (Piece obstacle in world.Index.Near(own.Union(own.Shifted(travel)), world.Layers.PartnersOf(solid.Layer)))
                {
                    if (obstacle.Fixture == null || obstacle.Owner.Body is { IsFree: true }
                        || !obstacle.Figure.IsUpright || !piece.Figure.IsUpright)
                    {
                        continue;
                    }

                    Vector2 gaps = -own.Overlap(obstacle.Extent);
                    for (int axis = 0; axis < 2; axis++)
                    {
                        float fraction = gaps[axis] / MathF.Abs(travel[axis]);
                        if (gaps[axis] > Touching && fraction < earliest
                            && own.Shifted(travel * fraction).Overlap(obstacle.Extent)[1 - axis] > Seams.Graze)
                        {
                            earliest = fraction;
                            allowed = travel;
                            allowed[axis] *= fraction;
                        }
                    }
                }
            }
        }
        return allowed;
    }
}
