namespace Ronno.Game;

/// <summary>The level's revive points: its start, its checkpoint, and a marker for each child of this object.</summary>
public sealed class LoadRevivalPos : Component
{
    private SceneObject? finish;

    public static LoadRevivalPos? Instance { get => field.IfAlive(); private set; }

    /// <summary>The x on the main map that stands for the hidden area, which is built beyond the finish.</summary>
    private static float middleTrunk =>
        Play.Hero.hiddenMap.exitMapHidden ? (GameData.enterPos.X + GameData.spawnPos.X) / 2 : GameData.spawnPos.X;

    /// <summary>Fills <see cref="GameData.lstRevival"/>, furthest point first.</summary>
    public void LoadPosRevive()
    {
        var start = Play.Controller.StartPosition;
        var markers = Stage.FindAll<CheckPoint>().Select(checkPoint => checkPoint.Object).Concat(Object.Children);

        GameData.lstRevival.Clear();
        GameData.lstRevival.Add(PointAt(start));
        GameData.lstRevival.AddRange(markers
            .Where(marker => GameData.hiddenAreaEntered || !IsInHiddenArea(marker.Position))
            .Select(marker => PointAt(marker.Position)));
        GameData.lstRevival.Sort();
    }

    /// <summary>The position lies in the level's hidden area, which is built beyond the finish.</summary>
    public bool IsInHiddenArea(Vector2 position) => position.X > finish?.X && GameData.enterPos != Vector2.Zero;

    /// <summary>The position is in the hidden area and counts as such, the hero having been in there.</summary>
    public bool IsHidden(Vector2 position) => GameData.hiddenAreaEntered && IsInHiddenArea(position);

    public RevivePoint PointAt(Vector2 position) => IsHidden(position)
        ? new(middleTrunk, position.X, position.Y, CheckEnvironment(), isHidden: true)
        : new(position.X, position.X, position.Y, environment: 0, isHidden: false);

    /// <summary>The level's hidden area: -1 underground, 1 under water, -2 in the sky, 0 for any other.</summary>
    public static int CheckEnvironment() => GameData.typeUnderMap switch
    {
        MapLevel.TypeMapHidden.UNDER_HIDDEN_MAP => -1,
        MapLevel.TypeMapHidden.UNDER_WATER_MAP => 1,
        MapLevel.TypeMapHidden.SKY_MAP => -2,
        _ => 0,
    };

    protected override void FirstFrame()
    {
        finish = GameData.IsBossMap ? GameData.trMaxX.IfAlive() : Stage.FindTagged(Tags.Finish);
        Instance = this;
    }
}
