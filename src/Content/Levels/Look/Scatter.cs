namespace Ronno.Content;

/// <summary>Choices that look random but depend on the cell alone, so a level always looks the same and rolls no dice.</summary>
public static class Scatter
{
    /// <summary>A number from 0 up to, but not including, <paramref name="limit"/>.</summary>
    public static int At(int column, int row, int salt, int limit)
    {
        uint mixed = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + (uint)salt * 0xC2B2AE3D;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 12) * 0x297A2D39;
        return (int)((mixed ^ mixed >> 15) % (uint)limit);
    }
}
