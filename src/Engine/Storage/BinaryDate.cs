using System.Globalization;

namespace Ronno.Engine;

/// <summary>
/// A date as the decimal text of 64 bits: two for its kind and 62 for its ticks. Local dates are kept as universal ticks,
/// so they come back as the same instant in whichever zone reads them.
/// </summary>
public static class BinaryDate
{
    private const int KindShift = 62;
    private const long TicksCeiling = 1L << KindShift;

    public static string Format(DateTime date, TimeZoneInfo zone)
    {
        var ticks = date.Ticks;
        if (date.Kind == DateTimeKind.Local)
        {
            ticks -= zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified)).Ticks;
        }

        return ((ticks & (TicksCeiling - 1)) | ((long)date.Kind << KindShift)).ToString(CultureInfo.InvariantCulture);
    }

    public static bool TryParse(string text, TimeZoneInfo zone, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        var kind = (DateTimeKind)(bits >>> KindShift);
        var ticks = bits & (TicksCeiling - 1);
        if (kind == DateTimeKind.Local)
        {
            ticks = LocalTicks(ticks, zone);
        }

        if (!Enum.IsDefined(kind) || ticks < 0 || ticks > DateTime.MaxValue.Ticks)
        {
            return false;
        }

        date = new DateTime(ticks, kind);
        return true;
    }

    private static long LocalTicks(long universal, TimeZoneInfo zone)
    {
        // East of Greenwich the earliest dates fall before tick 0 and were stored wrapped around.
        if (universal > TicksCeiling - TimeSpan.TicksPerDay)
        {
            universal -= TicksCeiling;
        }

        var instant = new DateTime(Math.Clamp(universal, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        var local = universal + zone.GetUtcOffset(instant).Ticks;
        return local < 0 ? local + TimeSpan.TicksPerDay : local;
    }
}
