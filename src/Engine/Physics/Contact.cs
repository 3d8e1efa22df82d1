namespace Ronno.Engine;

/// <summary>A touch between two solid colliders, as one of the two sees it.</summary>
/// <param name="Own">The collider on the side that is being told.</param>
/// <param name="Collider">The collider on the other side.</param>
/// <param name="Object">The other side: the owner of its body or, without a body, the collider's object.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Points away from the other side: up for a floor.</param>
public readonly record struct Contact(Collider Own, Collider Collider, SceneObject Object, Vector2 Point, Vector2 Normal);
