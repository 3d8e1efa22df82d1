namespace Ronno.Game;

/// <summary>What the things in a level count for in its tally.</summary>
public static class Points
{
    public const int Brick = 10;
    public const int Coin = 30;
    public const int PowerUp = 150;
    public const int Diamond = 200;
    public const int Balloon = 200;
    public const int Shield = 300;
}
