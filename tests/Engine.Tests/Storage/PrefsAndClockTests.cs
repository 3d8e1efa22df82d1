/*
 * Checks how preferences and dates are stored and how the two clocks behave. Prefs, Clock and Log
 * are static, so each test starts from a reset. Tests that depend on time put a SimulatedTime into
 * Clock.Source and move it by hand. Daylight saving comes from a zone built here, so the results
 * do not depend on the machine's zone data.
 */
namespace Ronno.Engine.Tests;

public class PrefsAndClockTests
{
    /// <summary>
    /// One hour ahead of UTC, and two from 2:00 on the last Sunday of March to 3:00 on the last
    /// Sunday of October.
    /// </summary>
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.CreateCustomTimeZone(
        "Berlin", TimeSpan.FromHours(1), "Berlin", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                LastSunday(3, hour: 2), LastSunday(10, hour: 3)),
        ]);

    public PrefsAndClockTests() => StaticState.Reset();

    [Fact]
    public void AnUnreadableValueGivesTheDefaultAndIsLoggedOnce()
    {
        List<string> lines = [];
        Log.Sink = (_, line) => lines.Add(line);
        Prefs.SetString("Coins", "many");
        Prefs.SetString("time", "yesterday");

        // Each call gets the default it passed, 5 and then 6, but the bad value is logged the
        // first time only. With the date that makes two lines.
        Assert.Equal([5, 6], [Prefs.GetInt("Coins", 5), Prefs.GetInt("Coins", 6)]);
        Assert.Equal(DateTime.UnixEpoch, Prefs.GetDate("time", DateTime.UnixEpoch));
        Assert.Equal(2, lines.Count);
    }

    [Fact]
    public void ALocalDateIsStoredAsAnInstantAndReadInTheReadersZone()
    {
        var east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East");
        var text = BinaryDate.Format(new DateTime(2024, 1, 5, 9, 3, 7, DateTimeKind.Local), east);

        Assert.Equal("-8584971866984775808", text);
        Assert.True(BinaryDate.TryParse(text, Berlin, out var read));
        // 9:03:07 seven hours east is 2:03:07 UTC, and 3:03:07 in the winter time of this zone.
        Assert.Equal(new DateTime(2024, 1, 5, 3, 3, 7), read);
    }

    /// <summary>
    /// The last second before the spring gap and the first after it, a time that occurs twice in
    /// autumn, the earliest date, whose UTC instant would lie before the calendar's start, and a
    /// fraction down to a single tick.
    /// </summary>
    [Theory]
    [InlineData("2024-03-31T01:59:59", DateTimeKind.Local)]
    [InlineData("2024-03-31T03:00:00", DateTimeKind.Local)]
    [InlineData("2024-10-27T02:30:00", DateTimeKind.Local)]
    [InlineData("0001-01-01T00:00:00", DateTimeKind.Local)]
    [InlineData("2024-07-01T12:00:00.1234567", DateTimeKind.Utc)]
    public void DatesComeBackToTheTickAroundDaylightSaving(string text, DateTimeKind kind)
    {
        Clock.Source = new SimulatedTime(DateTimeOffset.UnixEpoch, Berlin);
        var date = DateTime.SpecifyKind(DateTime.Parse(text), kind);
        Prefs.SetDate("date", date);

        var read = Prefs.GetDate("date", DateTime.MaxValue);
        // The kind is compared separately because DateTime equality ignores it.
        Assert.Equal((date, kind), (read, read.Kind));
    }

    [Fact]
    public void TheSteadyClockIgnoresTheDeviceClockAlsoAcrossRuns()
    {
        var time = new SimulatedTime();
        Clock.Source = time;
        var start = Clock.SteadyNow;

        time.ShiftDeviceClock(TimeSpan.FromDays(3));
        time.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(start.AddDays(3).AddMinutes(2), Clock.Now);
        Assert.Equal(start.AddMinutes(2), Clock.SteadyNow);

        time.Advance(TimeSpan.FromMinutes(10));
        // Setting the source again stands for a new run. The ten minutes before it still count: 2
        // + 10 = 12.
        Clock.Source = time;
        Assert.Equal(start.AddMinutes(12), Clock.SteadyNow);

        // Even a device clock set far back between runs must not move the steady clock.
        time.ShiftDeviceClock(TimeSpan.FromDays(-30));
        Clock.Source = time;
        Assert.Equal(start.AddMinutes(12), Clock.SteadyNow);
    }

    /// <summary>
    /// Week 5 means the last such weekday of the month. The rule takes only a time of day, so the
    /// date has to be 1 January of year 1.
    /// </summary>
    private static TimeZoneInfo.TransitionTime LastSunday(int month, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, hour, 0, 0), month, 5, DayOfWeek.Sunday);
}
