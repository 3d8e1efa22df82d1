namespace Ronno.Content;

/// <summary>The signs of a grid that are terrain. They are drawn and merged as a whole, and cannot be cast.</summary>
public static class Signs
{
    public const char Empty = '.';
    public const char Ground = '#';
    public const char Stone = '%';
    public const char Ledge = '=';
    public const char Liquid = '~';

    public static bool IsTerrain(char sign) => sign is Empty or Ground or Stone or Ledge or Liquid;

    public static bool IsSolid(char sign) => sign is Ground or Stone;
}
