namespace Ronno.Game;

/// <summary>Builds the current level when the level scene opens.</summary>
public sealed class LoadLevelObject : Component
{
    public const string MainLevels = "LevelObject/Level";
    public const string EventLevels = "NoelLevel/Level";

    public required SceneObject posMap { get; init; }

    /// <summary>Builds the main game's level as it is, without announcing it or taking over its kinds.</summary>
    public bool check { get; init; }

    public void InstantiateObject()
    {
        string folder = GameData.isNoel && !check ? EventLevels : MainLevels;
        var level = Templates.Need(folder + GameData.level).Spawn(posMap).Need<MapLevel>();
        if (!check)
        {
            GameData.typeMap = level.typeMap;
            GameData.typeUnderMap = level.mapHidden;
            //LOG
        }

        Play.Controller.curLevel = GameData.level;
    }

    protected override void Wake() => InstantiateObject();
}
