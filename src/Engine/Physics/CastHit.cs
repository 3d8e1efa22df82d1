namespace Ronno.Engine;

/// <summary>What a cast met, and where its point (or its box's centre) was then. The distance is 0 if it began inside.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
