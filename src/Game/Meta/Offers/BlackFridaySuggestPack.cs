/*
 * Shows the time left in the sale, ticking in real time because the base class stops game time
 * over a level. The clock is read on opening and on return to the app, and CountDown subtracts a
 * second per tick in between.
 */
namespace Ronno.Game;

/// <summary>The Black Friday popup, which counts down to the end of 26 November.</summary>
public sealed class BlackFridaySuggestPack : SuggestPack
{
    private const double LastSecondOfDay = 86_399;

    private double countDownSeconds;

    public required Label txtCountDown { get; init; }

    /// <summary>The seconds until the next 27 November begins.</summary>
    public static double RemainTime()
    {
        var now = Clock.SteadyNow;
        // Midnight at the start of the 27th. At 23:00 on the 26th this leaves 3600 seconds; once
        // it has passed, next year's date is taken.
        var target = new DateTime(now.Year, 11, 27);
        return ((target < now ? target.AddYears(1) : target) - now).TotalSeconds;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        countDownSeconds = RemainTime();
        Run(CountDown());
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            // The ticks do not count the time spent away, so the clock is read again.
            countDownSeconds = RemainTime();
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            txtCountDown.Text = $"Time left: {TimeUtils.Countdown(countDownSeconds)}";
            yield return Wait.RealSeconds(1);
            countDownSeconds = countDownSeconds > 1 ? countDownSeconds - 1 : LastSecondOfDay;
        }
    }
}
