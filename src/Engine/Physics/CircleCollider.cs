namespace Ronno.Engine;

/// <summary>A circle. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Figure FigureAt(int index) => Figure.Circle(Offset, Radius, Object.ToWorld);
}
