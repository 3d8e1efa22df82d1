namespace Ronno.Game;

/// <summary>Countdown texts and the Christmas season.</summary>
public static class TimeUtils
{
    /// <summary>
    /// The countdown of every menu and offer: "05:09:59". Fractions are dropped, so it never shows 60 seconds, and it stops at
    /// zero. The hours run past 24 unless <paramref name="withDays"/> asks for "2d 05:09:59".
    /// </summary>
    public static string Countdown(double seconds, bool withDays = false)
    {
        var left = TimeSpan.FromSeconds((long)Math.Max(seconds, 0));
        var hours = withDays && left.Days > 0 ? $"{left.Days}d {left.Hours:00}" : $"{(long)left.TotalHours:00}";
        return $"{hours}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>A span of minutes in words: "1h 5m 30s". Days take the place of the hours.</summary>
    public static string GetStringDateTime(float duration)
    {
        var span = Extension.Milliseconds(duration * 60_000.0);
        var lead = span.Days > 0 ? $"{span.Days}d " : span.Hours > 0 ? $"{span.Hours}h " : "";
        var minutes = span.Minutes != 0 ? $"{span.Minutes}m " : "";
        return $"{lead}{minutes}{span.Seconds}s";
    }

    public static bool isNoelEvent() => Clock.Now is { Month: 12, Day: >= 15 and <= 30 };
}
