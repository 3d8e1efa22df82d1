namespace Ronno.Game;

// When the player is asked for a rating, in the main game and the event alike.
public static partial class DataLevelNoel
{
    /// <summary>1 once the rating prompt has been answered.</summary>
    public static int GetRate() => Prefs.GetInt("rate_game");

    public static void SetRate(int value) => Prefs.SetInt("rate_game", value);

    /// <summary>A frequency of 0 asks at the first level only, and one of -1 at every level from there on.</summary>
    public static bool CheckLevelRate(int level)
    {
        var since = level - RemoteConfigManager.GetLong(Constants.POPUP_RATE_FIRST_LEVEL);
        var every = RemoteConfigManager.GetLong(Constants.POPUP_RATE_FREQUENCY);
        return since == 0 || (since > 0 && every != 0 && since % every == 0);
    }
}
