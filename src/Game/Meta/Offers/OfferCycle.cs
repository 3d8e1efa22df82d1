namespace Ronno.Game;

/// <summary>The periods of the repeating offers, which all count from the moment the game was first opened.</summary>
public static class OfferCycle
{
    private const long DefaultHours = 6;
    private const long MostHours = 24 * 365;

    /// <summary>The cycle that remote configuration asks for.</summary>
    public static TimeSpan Length => TimeSpan.FromHours(
        RemoteConfigManager.GetLong(Constants.TIMER_FREE_GIFT, DefaultHours) is > 0 and var hours
            ? Math.Min(hours, MostHours)
            : DefaultHours);

    public static double SecondsLeft(TimeSpan length)
    {
        var firstOpen = GameDataController.Instance.GetDateTime(DateKeys.FirstOpen, Clock.Now);
        double intoCycle = (Clock.Now - firstOpen).TotalSeconds % length.TotalSeconds;

        // The remainder is negative on a clock that has been set back to before the first opening.
        return intoCycle < 0 ? -intoCycle : length.TotalSeconds - intoCycle;
    }

    /// <summary>Keeps a label on the time left. It reads the clock, so it stays right across a video or a sleep.</summary>
    public static IEnumerable<Wait> CountDown(Label label, TimeSpan length, bool withDays = false)
    {
        while (true)
        {
            label.Text = TimeUtils.Countdown(SecondsLeft(length), withDays);
            yield return Wait.RealSeconds(1);
        }
    }
}
