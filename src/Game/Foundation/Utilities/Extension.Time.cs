/*
 * Converts between dates and stamps, measures the time between stamps, and writes durations as
 * text. Stamps are in milliseconds, while the text functions take seconds, so a difference of two
 * stamps has to go through DeltaSecond before it is shown. Stamp arithmetic passes through
 * JavaTimeStampToDateTime, and most duration texts through Duration, which both round to whole
 * milliseconds in Milliseconds.
 */
namespace Ronno.Game;

// A stamp counts milliseconds since 1970 on a date's own digits, without regard to its time zone.
public static partial class Extension
{
    /// <summary>
    /// The D formats accept only integers, which the parts of a TimeSpan are.
    /// </summary>
    private const string TIME_FORMAT_MM_SS = "{0:D2}:{1:D2}";
    private const string TIME_FORMAT_HH_MM_SS = "{0:D}:{1:D2}:{2:D2}";
    private const string TIME_FORMAT_DD_HH_MM = "{0:D}:{1:D2}:{2:D2}";
    private const string TIME_FORMAT_DD_HH_MM_SS_SHORT = "{0:D}d {1:D2}:{2:D2}:{3:D2}";
    private const string TIME_FORMAT_DD_HH_SHORT = "{0:D}d {1:D2}h";

    /// <summary>
    /// The order is part of the logic: Duration uses the value as an index into its parts, which
    /// run from days to seconds.
    /// </summary>
    private enum Unit { Days, Hours, Minutes }

    public static double ToJavaTimeStamp(this DateTime date) => (date - DateTime.UnixEpoch).TotalMilliseconds;

    public static DateTime JavaTimeStampToDateTime(double javaTimeStamp) => DateTime.UnixEpoch + Milliseconds(javaTimeStamp);

    /// <summary>The date of a count of seconds since 1970.</summary>
    public static DateTime TimeStampToDateTime(long timeStamp) => DateTime.UnixEpoch.AddSeconds(timeStamp);

    /// <summary>
    /// Positive when the first stamp is the later one.
    /// </summary>
    public static double DeltaSecond(double newTimestamp, double oldTimestamp) =>
        Between(newTimestamp, oldTimestamp).TotalSeconds;

    public static double DeltaMinute(double newTimestamp, double oldTimestamp) =>
        Between(newTimestamp, oldTimestamp).TotalMinutes;

    public static double DeltaHour(double newTimestamp, double oldTimestamp) => Between(newTimestamp, oldTimestamp).TotalHours;

    /// <summary>Whole calendar days.</summary>
    public static double DeltaDay(double newTimestamp, double oldTimestamp) =>
        (JavaTimeStampToDateTime(newTimestamp).Date - JavaTimeStampToDateTime(oldTimestamp).Date).TotalDays;

    public static double DeltaSecondToNextDay(double timestamp) => DeltaSecondToNextDayinTime(timestamp, 0, 0);

    /// <summary>
    /// The day in the TimeSpan sets the target on the following date, even if that time is still
    /// ahead today. At 22:00, with 6 and 30, the result is 30.5 - 22 = 8.5 hours, or 30600 seconds.
    /// </summary>
    public static double DeltaSecondToNextDayinTime(double timestamp, int hours, int minutes) =>
        (new TimeSpan(1, hours, minutes, 0) - JavaTimeStampToDateTime(timestamp).TimeOfDay).TotalSeconds;

    public static double AddMinutes(double javaTimeStamp, double minutes) =>
        JavaTimeStampToDateTime(javaTimeStamp).AddMinutes(minutes).ToJavaTimeStamp();

    /// <summary>1 for Sunday to 7 for Saturday.</summary>
    public static int ToDayOfWeek(double javaTimeStamp) => (int)JavaTimeStampToDateTime(javaTimeStamp).DayOfWeek + 1;

    public static string ToFullDateTimeString(double num) => $"{JavaTimeStampToDateTime(num):D} {JavaTimeStampToDateTime(num):T}";

    /// <summary>
    /// Shows the minutes within the hour, so whole hours drop out: 125 and 3725 seconds both give
    /// 02:05.
    /// </summary>
    public static string ToShortTimeString(double num) => Duration(num, TIME_FORMAT_MM_SS, Unit.Minutes);

    public static string ToFullTimeString(double num) => Duration(num, TIME_FORMAT_HH_MM_SS, Unit.Hours);

    /// <summary>
    /// Days, hours and minutes: 90061 seconds give 1:01:01, and the last second is not shown.
    /// </summary>
    public static string ToFullTimeStringWithDay(double num) => Duration(num, TIME_FORMAT_DD_HH_MM, Unit.Days);

    public static string ToFullTimeStringWithDaySecond(double num) => Duration(num, TIME_FORMAT_DD_HH_MM_SS_SHORT, Unit.Days);

    /// <summary>
    /// The form changes at exactly one day: 86399 gives 23:59:59, and 86400 gives 1d 00:00:00.
    /// </summary>
    public static string ToFullAdaptiveTimeString(double totalSec) =>
        totalSec < TimeSpan.SecondsPerDay ? ToFullTimeString(totalSec) : ToFullTimeStringWithDaySecond(totalSec);

    public static string ToShortAdaptiveTimeString(double totalSec) =>
        totalSec < TimeSpan.SecondsPerDay ? ToFullTimeString(totalSec) : Duration(totalSec, TIME_FORMAT_DD_HH_SHORT, Unit.Days);

    public static string ToAllHourTimeString(double totalSec) => TimeUtils.Countdown(totalSec);

    /// <summary>
    /// Rounding keeps a tiny floating-point shortfall from costing a whole second when the span is
    /// split into parts.
    /// </summary>
    internal static TimeSpan Milliseconds(double count) =>
        TimeSpan.FromMilliseconds(Math.Round(count, MidpointRounding.AwayFromZero));

    private static TimeSpan Between(double newTimestamp, double oldTimestamp) =>
        JavaTimeStampToDateTime(newTimestamp) - JavaTimeStampToDateTime(oldTimestamp);

    /// <summary>
    /// Cuts off the parts above the largest unit, so that placeholder 0 is that unit. For 3725
    /// seconds the parts are 0, 1, 2, 5; from Hours on, 1, 2, 5 remain and give 1:02:05. Format
    /// ignores parts without a placeholder.
    /// </summary>
    private static string Duration(double seconds, string format, Unit largest)
    {
        var span = Milliseconds(seconds * 1000);
        object[] parts = [span.Days, span.Hours, span.Minutes, span.Seconds];
        return string.Format(format, parts[(int)largest..]);
    }
}
