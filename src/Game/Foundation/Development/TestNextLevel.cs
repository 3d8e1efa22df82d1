namespace Ronno.Game;

/// <summary>Behind a debug button: unlocks one more event level.</summary>
public sealed class TestNextLevel : Component
{
    public void SetTestNextLevel()
    {
        if (GameData.GetLevelUnlock(GameData.NoelSuffix) <= DataLevelNoel.levelUpdate)
        {
            GameData.SetLevelUnlock(1, GameData.NoelSuffix);
        }
    }
}
