/*
 * Chooses a backdrop by the kind of level or hidden area: each public method passes Show a sprite
 * if its kind matches and null if not, and null leaves the picture and the active state as they
 * were. Several can therefore be tried in a row, and only a match changes anything. Nothing here
 * hides the backdrop again; MapHidden.ShowMainMap does that.
 */
namespace Ronno.Game;

/// <summary>The still backdrop of a hidden area or a boss level.</summary>
public sealed class MapBackGround : Component
{
    public static MapBackGround? Instance { get => field.IfAlive(); private set; }

    public required SpriteView img { get; init; }
    public required Sprite sprBossMap { get; init; }
    public required Sprite sprUnderWatter { get; init; }
    public required Sprite sprHiddenMap { get; init; }
    public required Sprite sprSkyMap { get; init; }

    /// <summary>Shows the backdrop of any area that is entered through a trunk.</summary>
    public void ShowBgHiddenMap()
    {
        bool isDry = GameData.typeUnderMap is MapLevel.TypeMapHidden.UNDER_HIDDEN_MAP or MapLevel.TypeMapHidden.HIDDEN_MAP;
        // In an underwater area this passes null, and the call below sets the picture.
        Show(isDry ? sprHiddenMap : null);
        ShowBgUnderWaterMap();
    }

    public void ShowBgUnderWaterMap() =>
        Show(GameData.typeUnderMap == MapLevel.TypeMapHidden.UNDER_WATER_MAP ? sprUnderWatter : null);

    public void ShowBgSkyMap() => Show(GameData.typeUnderMap == MapLevel.TypeMapHidden.SKY_MAP ? sprSkyMap : null);

    public void ShowBgBossMap() => Show(GameData.IsBossMap ? sprBossMap : null);

    protected override void Wake() => Instance = this;

    protected override void FirstFrame()
    {
        ShowBgBossMap();
        if (GameData.inSecretMap && (GameData.hasUseRevival || GameData.isCheckPoint))
        {
            // For a sky area this call matches neither sprite and changes nothing; the next test
            // deals with that kind.
            ShowBgHiddenMap();
        }
        if (GameData.inSecretMap && GameData.hasUseRevival)
        {
            ShowBgSkyMap();
        }
    }

    private void Show(Sprite? backdrop)
    {
        if (backdrop is not null)
        {
            img.Sprite = backdrop;
            Object.Active = true;
        }
    }
}
