using System.Globalization;

namespace Ronno.Game;

/// <summary>Dates stored as six unpadded numbers, such as "2024@1@5@9@3@7".</summary>
public sealed class DateTimeUtils : Component
{
    private const string Pattern = "yyyy@M@d@H@m@s";

    private static DateTimeUtils? instance;

    public static DateTimeUtils GetInstance() => instance ??= new();

    public static void PutDateTime(DateTime dateInput, string key)
    {
        Prefs.SetString(key, dateInput.ToString(Pattern, CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    /// <summary>The hours from the date in a stored text to now; 0 when it holds no date.</summary>
    public static float GetDurationHours(string stored) => (float)Since(stored).TotalHours;

    public static float GetDurationDays(string stored) => (float)Since(stored).TotalDays;

    /// <summary>The minutes from now until the date.</summary>
    public float GetDurationMinute(string stored) => (float)-Since(stored).TotalMinutes;

    public string GetStringDateTime(float duration) => TimeUtils.GetStringDateTime(duration);

    /// <summary>Has no effect: a stored date is never moved.</summary>
    public void AddTime(string fieldKey, float addedTime)
    {
    }

    /// <summary>Always empty: a stored date is only ever read as a duration.</summary>
    public string GetPutDateTime(string key) => "";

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
