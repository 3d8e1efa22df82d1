namespace Ronno.Game;

/// <summary>The points that an enemy or an item is worth.</summary>
public sealed class ScoreObject : Component
{
    public int score;

    /// <summary>Pays the points and counts a kill.</summary>
    public void SetScore()
    {
        GameData.scores += score;
        GameData.enemyKill++;
    }
}
