/*
 * Checks the small helpers for formatting times and numbers, reading time stamps, drawing by
 * weight and splitting a web address's query. The tests are independent of each other and mostly
 * pin down edges: truncation, limits between units, and empty or duplicate input. Static state is
 * reset before each case.
 */
namespace Ronno.Game.Tests;

public class UtilityTests
{
    public UtilityTests() => StaticState.Reset(typeof(GameData).Assembly);

    /// <summary>
    /// Fractions are cut, so 59.9 stays at 59, and negative time shows as zero. Without days the
    /// hours run past 24; with them, 90,061 seconds are 86,400 + 3,600 + 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(59.9, false, "00:00:59")]
    [InlineData(3599.6, false, "00:59:59")]
    [InlineData(-3, false, "00:00:00")]
    [InlineData(360_000, false, "100:00:00")]
    [InlineData(86_399, true, "23:59:59")]
    [InlineData(90_061, true, "1d 01:01:01")]
    public void ACountdownNeverShowsSixtySeconds(double seconds, bool withDays, string text) =>
        Assert.Equal(text, TimeUtils.Countdown(seconds, withDays));

    [Fact]
    public void NumbersAndSpansAreShortened()
    {
        Assert.Equal(
            ["-5", "99999", "999k", "1m", "1b"], new[] { -5, 99_999, 999_999, 1_000_000, 1_000_000_000 }.Select(GameData.RECoin));
        // The argument is in minutes: 0.5 is 30 seconds and 65.5 is 1 hour, 5 minutes and 30
        // seconds.
        Assert.Equal(["30s", "1h 5m 30s", "1d 5m 0s"], new[] { 0.5f, 65.5f, 1505 }.Select(TimeUtils.GetStringDateTime));
        // The overloads differ: the int is cut to 123K, while the float is rounded to 124K.
        Assert.Equal(("123K", "124K"), (Extension.ToShortNumberString(123_999), Extension.ToShortNumberString(123_999f)));
        Assert.Equal(("4:00:00", "4d 04h"), (Extension.ToFullTimeString(360_000), Extension.ToShortAdaptiveTimeString(360_000)));
        Assert.Equal((12_300, 99.5), (Extension.RoundNumber(12_345), Extension.RoundNumber(99.5)));
    }

    [Fact]
    public void StampsIgnoreTheZoneAndCountWholeMilliseconds()
    {
        Assert.Equal(36_000_000, new DateTime(1970, 1, 1, 10, 0, 0, DateTimeKind.Local).ToJavaTimeStamp());
        // Rounding both stamps first gives 2 - 0 = 2 milliseconds; cutting them would give 1, and
        // the raw difference 1.2.
        Assert.Equal(0.002, Extension.DeltaSecond(1.6, 0.4));
        Assert.Equal(14 * 3600, Extension.DeltaSecondToNextDay(36_000_000));
    }

    [Fact]
    public void TheBagDrawsByWeight()
    {
        var bag = new RandomMagicBag([0, 1, 0, 3]);
        var draws = Enumerable.Range(0, 4000).CountBy(_ => bag.Take()).ToDictionary();

        Assert.Equal([1, 3], draws.Keys.Order());
        // Weight 1 out of 4 should give about 1000 of 4000 draws. Indexes of weight 0 must not
        // turn up, and an empty bag gives -1.
        Assert.InRange(draws[1], 900, 1100);
        Assert.Equal((1, -1), (new RandomMagicBag([0, 0, 0]).Take(), new RandomMagicBag([]).Take()));
    }

    [Fact]
    public void AQueryGivesItsFilledPairsUndecoded()
    {
        var pairs = Algorithm.ParseQueryString(new Uri("https://example.org/open?utm_source=mail&utm_medium=&x.y=1%202"));

        Assert.Equal(new Dictionary<string, string> { ["utm_source"] = "mail", ["x.y"] = "1%202" }, pairs);
        // A repeated key throws, whereas a key with an empty value is left out.
        Assert.Throws<ArgumentException>(() => Algorithm.ParseQueryString(new Uri("https://example.org/?a=1&a=2")));
    }

    [Fact]
    public void TheBridgesFailWithoutPlugins() => Assert.Throws<PlatformNotSupportedException>(LocalPushManager.updateLastOpen);
}
