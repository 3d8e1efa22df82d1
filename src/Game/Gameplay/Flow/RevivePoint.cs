namespace Ronno.Game;

/// <summary>A place where the hero can come back. Points sort from the furthest along the level to the start.</summary>
/// <param name="groundX">How far along the main map the point is; inside a hidden area, the x that stands for the area.</param>
/// <param name="environment">The kind of hidden area it lies in: see <see cref="LoadRevivalPos.CheckEnvironment"/>.</param>
public sealed record RevivePoint(float groundX, float X, float Y, int environment, bool isHidden) : IComparable<RevivePoint>
{
    public int CompareTo(RevivePoint? other) => other is null ? 1 : (other.groundX, other.X).CompareTo((groundX, X));
}
