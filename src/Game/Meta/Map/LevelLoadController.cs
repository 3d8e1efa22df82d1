namespace Ronno.Game;

/// <summary>One world's page of the map. Its first children mark where the level buttons go.</summary>
public sealed class LevelLoadController : Component
{
    public const string ButtonTemplate = "DailyReward/LevelElement";

    /// <summary>A world that starts here or later is the last, and has no gate.</summary>
    private const int LastWorldStart = 100;

    public required int minLevel { get; init; }

    /// <summary>The number of levels on the page.</summary>
    public int maxLevel { get; init; } = GameData.perWorld;

    public required SceneObject posSpawn { get; init; }
    public required MapScroll map { get; init; }
    public Label? txtTotalStarUnlock { get; init; }

    private bool HasGate => minLevel < LastWorldStart;

    /// <summary>Opens the next world, once, when this one's last level is won and the stars suffice.</summary>
    public void UnlockLevel()
    {
        int nextWorld = minLevel + GameData.perWorld;
        if (HasGate && GameData.LevelStars(nextWorld - 1) != GameData.NeverCompleted && GameData.UnlockNewWorld(minLevel)
            && GameData.GetLevelUnlockWorld(nextWorld) == 0)
        {
            GameData.UnlockLevel(nextWorld, "");
            GameData.SetLevelUnlockWorld(nextWorld, 1);
        }
    }

    public void LoadLevel()
    {
        var button = Templates.Need(ButtonTemplate);
        for (int index = 0; index < maxLevel; index++)
        {
            button.Spawn(Object.Children[index].Position, posSpawn).Need<GameLevel>().InitLevel(minLevel + index, map);
        }
        if (HasGate)
        {
            txtTotalStarUnlock?.Text = $"{GameData.TotalStarCurrent()}/{GameData.GetStarCollectUnlock(minLevel)}";
        }
    }

    protected override void Wake()
    {
        UnlockLevel();
        LoadLevel();
    }
}
