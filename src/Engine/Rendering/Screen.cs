namespace Ronno.Engine;

/// <summary>The canvas the game is laid out on, whatever the window's size: (0, 0) is its lower left corner.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Area => new(0, 0, Width, Height);
}
