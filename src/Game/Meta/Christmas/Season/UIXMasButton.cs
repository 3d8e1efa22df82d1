/*
 * Decides at its first frame whether the Christmas event runs, and shares the answer through
 * GameData.eventNoel. If it runs, CountDays refreshes the label until the configured end, then
 * stores the stop flag, clears eventNoel and has Dress restore the usual look. The stop flag is
 * kept in Prefs, so later starts find the event over, whatever end is configured by then.
 */
namespace Ronno.Game;

/// <summary>The title's button to the Christmas map. While the event runs it is dressed up and counts the days left.</summary>
public sealed class UIXMasButton : Component
{
    private const string StoppedKey = "stop_time_noel";
    private const string DayLeftKey = "day_left_noel";
    private const float CheckSeconds = 2;

    public required Sprite imgNormal { get; init; }
    public required Sprite imgNoel { get; init; }
    public required Label txtDaysLeft { get; init; }

    /// <summary>1 once the event has been seen to end. It does not start again.</summary>
    public static int GetStopTimeNoel() => Prefs.GetInt(StoppedKey);

    public static void SetStopTimeNoel(int value) => Prefs.SetInt(StoppedKey, value);

    public static DateTime GetDateTimeLeftNoel() => GameDataController.Instance.GetDateTime(DayLeftKey, Clock.Now);

    public static void SetDateTimeLeftNoel(DateTime date) => GameDataController.Instance.SetDateTime(DayLeftKey, date);

    public void SetText(int days) => txtDaysLeft.Text = days < 2 ? $"{days} Day left" : $"{days} Days left";

    protected override void FirstFrame()
    {
        GameData.eventNoel = GameData.enableXmas && GetStopTimeNoel() == 0;
        Dress();
        if (GameData.eventNoel)
        {
            Run(CountDays(RemoteConfigManager.GetLong(Constants.EVENT_XMAS_END_TIMESTAMP)));
        }
    }

    private IEnumerable<Wait> CountDays(long endTimexmas)
    {
        // Whole days are rounded down: 90000 seconds left gives 1, and the last 86399 give 0. An
        // end already past skips the loop and stops the event at once.
        while (endTimexmas - new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds() is >= 0 and var seconds)
        {
            SetText((int)(seconds / TimeSpan.SecondsPerDay));
            yield return Wait.Seconds(CheckSeconds);
        }

        SetStopTimeNoel(1);
        GameData.eventNoel = false;
        Dress();
    }

    private void Dress()
    {
        Need<Picture>().Sprite = GameData.eventNoel ? imgNoel : imgNormal;
        txtDaysLeft.Object.Active = GameData.eventNoel;
    }
}
