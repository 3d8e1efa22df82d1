namespace Ronno.Game;

/// <summary>
/// The player's stored values and the state that the whole game shares during a run. As a component of the level scene it
/// tells the HUD when the score has changed.
/// </summary>
public sealed partial class GameData : Component
{
    private const long DefaultLevelDuration = 300;

    /// <summary>A level's time limit, in steps of its timer.</summary>
    public static float totalTime => RemoteConfigManager.GetLong(Constants.LEVEL_DURATION, DefaultLevelDuration);

    /// <summary>The first of the pictures that shows this creature.</summary>
    public static Sprite? NameByIMG(string name, IEnumerable<Sprite> imgs)
    {
        var search = name == "worm" ? "beetle_run1" : name;
        return imgs.FirstOrDefault(img => img.Name.Contains(search, StringComparison.Ordinal));
    }

    protected override void Wake() =>
        dieNumberPopupStarterPack = (int)RemoteConfigManager.GetLong(Constants.POPUP_STARTERPACK_LOSE_DIE_NUMBER);
}
