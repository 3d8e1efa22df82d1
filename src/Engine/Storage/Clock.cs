using System.Globalization;

namespace Ronno.Engine;

/// <summary>The calendar time: the device's own, and a steady one that ignores changes of the device clock.</summary>
public static class Clock
{
    private const string LastSeenKey = "clock_last_seen";
    private const string CorrectionKey = "clock_correction";
    private static readonly TimeSpan RememberEvery = TimeSpan.FromMinutes(1);

    private static (DateTime Utc, long Timestamp)? anchor;
    private static DateTime remembered;

    /// <summary>Handed in at boot, after <see cref="Prefs.Store"/>. It also supplies the time zone.</summary>
    public static TimeProvider Source
    {
        get => field ??= new SimulatedTime();
        set
        {
            field = value;
            anchor = Resume();
        }
    }

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>Local time that only moves forward at the pace of real time, whatever is done to the device clock.</summary>
    public static DateTime SteadyNow
    {
        get
        {
            var (start, timestamp) = anchor ??= Resume();
            var steady = start + Source.GetElapsedTime(timestamp);
            if (steady - remembered >= RememberEvery)
            {
                remembered = steady;
                WriteTicks(LastSeenKey, steady.Ticks);
                WriteTicks(CorrectionKey, (steady - UtcNow).Ticks);
            }

            return ToLocal(steady);
        }
    }

    /// <summary>
    /// Between runs only the device clock can tell how much time passed. Changes seen while running stay corrected, and a
    /// clock set back while the game was closed counts as no time at all.
    /// </summary>
    private static (DateTime, long) Resume()
    {
        var ticks = Math.Max(UtcNow.Ticks + ReadTicks(CorrectionKey), ReadTicks(LastSeenKey));
        var plausible = ticks > 0 && ticks < DateTime.MaxValue.AddYears(-1).Ticks;
        return (plausible ? new DateTime(ticks, DateTimeKind.Utc) : UtcNow, Source.GetTimestamp());
    }

    private static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Local);

    private static long ReadTicks(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var ticks) ? ticks : 0;

    private static void WriteTicks(string key, long ticks) => Prefs.SetString(key, ticks.ToString(CultureInfo.InvariantCulture));
}
