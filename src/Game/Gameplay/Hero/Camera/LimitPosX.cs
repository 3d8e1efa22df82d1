namespace Ronno.Game;

/// <summary>Marks the level's left or right bound for the camera.</summary>
public sealed class LimitPosX : Component
{
    public required bool isMax { get; init; }

    protected override void Wake()
    {
        if (isMax)
        {
            (GameData.maxX, GameData.trMaxX) = (Object.X, Object);
        }
        else
        {
            GameData.minX = Object.X;
        }
    }
}
