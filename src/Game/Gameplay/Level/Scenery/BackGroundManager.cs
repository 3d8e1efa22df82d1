namespace Ronno.Game;

/// <summary>Dresses the parallax layers for the level's map kind, and hides them while the hero is in a hidden area.</summary>
public sealed class BackGroundManager : Component
{
    /// <summary>The backdrop of one map kind: a picture for each layer.</summary>
    public sealed record SpirteImage(MapLevel.TypeMap kind, Sprite[] imgBg);

    private const float WeddingSkyY = 4.8f;

    public static BackGroundManager? Instances { get => field.IfAlive(); private set; }

    public required IReadOnlyList<SpirteImage> lst { get; init; }
    public required ParallaxBg[] bgList { get; init; }

    public void SetBG()
    {
        // A boss level has no entry: its backdrop is a single picture, shown by the hidden areas' backdrop.
        var images = lst.FirstOrDefault(entry => entry.kind == GameData.typeMap)?.imgBg;
        for (int i = 0; i < bgList.Length; i++)
        {
            bgList[i].InitBacgroundImage(images?[i]);
            bgList[i].ResetBgPosition();
        }

        if (GameData.typeMap == MapLevel.TypeMap.MAP_WEDDING_CASTLE)
        {
            Array.ForEach(bgList[0].childBg, tile => tile.Object.LocalY = WeddingSkyY);
        }
    }

    public void HideParralaxBg() => Array.ForEach(bgList, layer => layer.hideBg());

    public void ShowParralaxBg() => Array.ForEach(bgList, layer => layer.showBg());

    protected override void Wake()
    {
        if (Instances is null)
        {
            Instances = this;
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void FirstFrame() => SetBG();
}
