namespace Ronno.Game;

/// <summary>Builds the current level when the level scene opens, or returns to the map when its file is broken.</summary>
public sealed class LoadLevelObject : Component
{
    public const string MainLevels = "LevelObject/Level";
    public const string EventLevels = "NoelLevel/Level";

    public required SceneObject posMap { get; init; }

    /// <summary>The message for a level that cannot be loaded. It stays up on the map and removes itself.</summary>
    public required Template gLoadFailed { get; init; }

    /// <summary>Builds the main game's level as it is, without announcing it or taking over its kinds.</summary>
    public bool check { get; set; }

    /// <summary>Where packed levels are looked for.</summary>
    public string path { get; set; } = "";

    public void LoadAsset()
    {
        path += GameData.level == 0 ? "" : $"level{GameData.level}.map";
        check = Assets.Exists(path);
    }

    public void InstantiateObject()
    {
        string folder = GameData.isNoel && !check ? EventLevels : MainLevels;
        var level = Templates.Need(folder + GameData.level).Spawn(posMap).Need<MapLevel>();
        if (!check)
        {
            GameData.typeMap = level.typeMap;
            GameData.typeUnderMap = level.mapHidden;
            GameAnalyticsV2.LogStageStart(GameData.level, GameData.isNoel ? "noel" : "normal", isMainMode: true);
        }

        Play.Controller.curLevel = GameData.level;
    }

    protected override void Wake()
    {
        try
        {
            InstantiateObject();
        }
        catch (AssetException broken) when (!Log.Strict)
        {
            Log.Error(broken.Message);
            ReturnToMap();
        }
    }

    private void ReturnToMap()
    {
        // Nothing in this scene can run without a level.
        foreach (var root in Stage.Roots.Where(root => !root.IsKept).ToList())
        {
            root.Active = false;
        }

        Stage.Keep(gLoadFailed.Spawn());
        LoadingScene.Instances.LoadSene(SceneNames.Map);
    }
}
