namespace Ronno.Engine;

/// <summary>Questions to the physical world, and the table of which layers meet.</summary>
public static class Physics
{
    /// <summary>The downward acceleration of a body whose gravity scale is 1.</summary>
    public const float Gravity = 9.81f;

    private static PhysicsWorld? world;

    internal static PhysicsWorld World => world ??= new PhysicsWorld(new LayerMatrix());

    /// <summary>The nearest collider on a line, be it a trigger or one that contains the line's start.</summary>
    public static CastHit? LineCast(Vector2 from, Vector2 to, LayerSet layers) => World.Cast(from, to, Vector2.Zero, layers);

    /// <summary>The first collider that an upright box meets while its centre slides along a line.</summary>
    public static CastHit? BoxCast(Vector2 from, Vector2 to, Vector2 size, LayerSet layers) =>
        World.Cast(from, to, size / 2, layers);

    /// <summary>Whether colliders on these layers stop and trigger each other. At first all do.</summary>
    public static bool Collides(int layerA, int layerB) => World.Layers.Collides(layerA, layerB);

    /// <summary>The choice outlives scenes and applies to things that already touch.</summary>
    public static void SetCollides(int layerA, int layerB, bool collides) => World.Layers.Set(layerA, layerB, collides);

    /// <summary>
    /// Starts an empty world, keeping only the layer table. The solver's rounding depends on the order of its contacts, and
    /// that on everything it ever held: without this a level would play a hair differently after each other level.
    /// </summary>
    internal static void Renew() => world = world is null ? null : new PhysicsWorld(world.Layers);

    internal static void Step(float seconds) => world?.Step(seconds);
}
