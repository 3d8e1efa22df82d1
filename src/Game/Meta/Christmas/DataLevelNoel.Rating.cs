namespace Ronno.Game;

// The event's length, and when the player is asked for a rating.
public sealed partial class DataLevelNoel
{
    public const int maxLevel = 40;
    /// <summary>The unlocked level once every event level is finished.</summary>
    public const int levelUpdate = maxLevel + 1;

    /// <summary>1 once the rating prompt has been answered.</summary>
    public static int GetRate() => Prefs.GetInt("rate_game");

    public static void SetRate(int value) => Prefs.SetInt("rate_game", value);

    public static bool CheckLevelRate(int level)
    {
        var since = level - RemoteConfigManager.GetLong(Constants.POPUP_RATE_FIRST_LEVEL);
        var every = RemoteConfigManager.GetLong(Constants.POPUP_RATE_FREQUENCY);
        return since == 0 || (since > 0 && every > 0 && since % every == 0);
    }
}
