namespace Ronno.Content;

/// <summary>The drawing order within <see cref="SortingLayer.Default"/>, back to front.</summary>
public static class Depth
{
    /// <summary>What comes out of a block or a trunk starts behind it.</summary>
    public const int Emerging = -1;
    public const int Liquid = 1;
    public const int Trunk = 2;
    public const int Ground = 3;
    public const int Block = 4;
}
