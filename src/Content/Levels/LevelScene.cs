namespace Ronno.Content;

/// <summary>
/// The part of the level scene that is the level itself: its builder, the item spawner and the parallax backdrop.
/// </summary>
public static class LevelScene
{
    /// <summary>A backdrop picture's origin is the middle of the view's top edge.</summary>
    private const float ViewTop = 3.5f;

    /// <summary>
    /// The theme pieces of the backdrop from back to front, with the share of the camera's motion that each follows.
    /// </summary>
    private static readonly (string Piece, float Follows)[] BackdropLayers =
        [("sky", 1), ("clouds", 0.92f), ("far", 0.84f), ("middle", 0.68f), ("near", 0.45f)];

    private static readonly Template LoadFailed = new("LoadFailed", message =>
    {
        message.AddCanvas("Message", CanvasOrder.Loading + 1)
            .AddNotice($"Level {GameData.level} could not be loaded", 0, 0).Object.Active = true;
        message.Destroy(afterSeconds: 4);
    });

    public static void AddTo(SceneObject scene)
    {
        var map = scene.AddChild("Map");
        map.Add(new InitObject
        {
            brokenBlock = ItemTemplates.BrokenBlock,
            gStar = ItemTemplates.Shield,
            gMush = ItemTemplates.Mush,
            gBomb = ItemTemplates.Bomb,
            gDiamond = ItemTemplates.Diamond,
        });
        map.Add(new LoadLevelObject { posMap = map, gLoadFailed = LoadFailed });

        var backdrop = scene.AddChild("Backdrop");
        backdrop.Add(new BackGroundManager
        {
            lst = [.. Enum.GetValues<MapLevel.TypeMap>().Where(kind => kind != MapLevel.TypeMap.BOSS_MAP).Select(Pictures)],
            bgList = [.. BackdropLayers.Select((layer, order) => AddLayer(backdrop.AddChild(layer.Piece), layer.Follows, order))],
        });
        backdrop.Child("clouds")!.Add(new Clouds());
    }

    /// <summary>A boss level has no parallax: its theme's layers stand still behind the boss backdrop's storm.</summary>
    public static void AddStillBackdrop(SceneObject level, Theme theme)
    {
        var still = level.AddChild("StillBackdrop");
        still.Add(new KeepsToView());
        foreach (var (order, (piece, _)) in BackdropLayers.Index())
        {
            AddTile(still, order).Sprite = theme[piece];
        }
    }

    private static BackGroundManager.SpirteImage Pictures(MapLevel.TypeMap kind) =>
        new(kind, [.. BackdropLayers.Select(layer => Theme.Of(kind)[layer.Piece])]);

    private static ParallaxBg AddLayer(SceneObject layer, float follows, int order) => layer.Add(new ParallaxBg
    {
        parrallaxEffect = follows,
        childBg = [AddTile(layer, order), AddTile(layer, order), AddTile(layer, order)],
    });

    private static SpriteView AddTile(SceneObject layer, int order) =>
        layer.AddChild("Tile", 0, ViewTop).Add(new SpriteView { SortingLayer = SortingLayer.Backdrop, SortingOrder = order });
}
