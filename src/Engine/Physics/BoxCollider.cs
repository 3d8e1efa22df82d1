namespace Ronno.Engine;

/// <summary>A rectangle that turns, scales and mirrors with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    internal override Figure FigureAt(int index) => Figure.Box(Offset, Size, Object.ToWorld);
}
