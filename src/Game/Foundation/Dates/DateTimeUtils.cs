using System.Globalization;

namespace Ronno.Game;

/// <summary>Dates stored as six unpadded numbers, such as "2024@1@5@9@3@7".</summary>
public static class DateTimeUtils
{
    private const string Pattern = "yyyy@M@d@H@m@s";

    public static void PutDateTime(DateTime dateInput, string key)
    {
        Prefs.SetString(key, dateInput.ToString(Pattern, CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    /// <summary>The hours from the date in a stored text to now; 0 when it holds no date.</summary>
    public static float GetDurationHours(string stored) => (float)Since(stored).TotalHours;

    public static float GetDurationDays(string stored) => (float)Since(stored).TotalDays;

    /// <summary>The minutes from now until the date.</summary>
    public static float GetDurationMinute(string stored) => (float)-Since(stored).TotalMinutes;

    public static string GetStringDateTime(float duration) => TimeUtils.GetStringDateTime(duration);

    private static TimeSpan Since(string stored)
    {
        if (DateTime.TryParseExact(stored.Trim(), Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return Clock.Now - date;
        }

        if (!string.IsNullOrWhiteSpace(stored))
        {
            Log.Warning($"The stored date \"{stored}\" cannot be read.");
        }

        return TimeSpan.Zero;
    }
}
