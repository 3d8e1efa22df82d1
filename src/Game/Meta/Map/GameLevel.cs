namespace Ronno.Game;

/// <summary>A level's button on the world map, with its lock and its stars. Every tenth is a boss's castle.</summary>
public sealed class GameLevel : Component
{
    private const int LevelsPerCastle = 10;

    public required Sprite sprUnlock { get; init; }
    public required Sprite sprNotYetUnlock { get; init; }
    public required Sprite sprStarUnlock { get; init; }
    public required Label txtLevel { get; init; }
    public required Picture castle { get; init; }
    public required SceneObject objLock { get; init; }
    public required IReadOnlyList<Picture> stars { get; init; }

    /// <summary>Ronno, who stands on the newest level.</summary>
    public required SceneObject marker { get; init; }

    public int levelIndex { get; private set; }

    public void InitLevel(int lvIndex, MapScroll obj)
    {
        levelIndex = lvIndex;
        Object.Name = $"Level {levelIndex}";
        castle.Enabled = levelIndex % LevelsPerCastle == 0;
        Need<Picture>().Enabled = !castle.Enabled;
        CheckLevelUnLock();
        CheckLevelStar();
        Need<Button>().Clicked += () => obj.CallLoadMap(levelIndex);
    }

    // Turning back to the page before can open this one's gate.
    protected override void OnEnabled() => CheckLevelUnLock();

    public void CheckLevelUnLock()
    {
        bool locked = GameData.GetLevelUnlock("") < levelIndex;
        Need<Picture>().Sprite = locked ? sprNotYetUnlock : sprUnlock;
        castle.Grey = objLock.Active = locked;
        txtLevel.Object.Active = !locked;
        txtLevel.Text = $"{levelIndex}";
        marker.Active = levelIndex == GameData.NewestLevel;
    }

    public void CheckLevelStar()
    {
        int earned = GameData.LevelStars(levelIndex);
        for (int star = 0; star < stars.Count; star++)
        {
            stars[star].Object.Active = earned >= 0;
            if (star < earned)
            {
                stars[star].Sprite = sprStarUnlock;
            }
        }
    }
}
