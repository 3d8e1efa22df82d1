using System.Globalization;

namespace Ronno.Game;

/// <summary>The typed forms in which the SDK keeps values in the preference store.</summary>
public static class SDKPlayerPrefs
{
    private const char Bar = '|';

    /// <summary>Whether the player has bought their way out of banners, interstitials and app-open ads.</summary>
    public static bool AdsRemoved => GetBoolean(StringConstants.REMOVE_ADS, false);

    /// <summary>The first read of a missing key stores the default, which later reads then keep.</summary>
    public static bool GetBoolean(string key, bool defaultValue)
    {
        if (!Prefs.HasKey(key))
        {
            SetBoolean(key, defaultValue);
        }
        return Prefs.GetBool(key, defaultValue);
    }

    public static void SetBoolean(string key, bool value) => Prefs.SetBool(key, value);

    public static int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue) => Prefs.GetDate(key, defaultValue);

    public static void SetDateTime(string key, DateTime value) => Prefs.SetDate(key, value);

    public static double GetFigure(string key) =>
        double.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var figure) ? figure : 0;

    public static void SetFigure(string key, double value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool[] GetBoolArray(string key) => GetArray<bool>(key);

    public static void SetBoolArray(string key, bool[] values) => SetIntArray(key, values);

    public static int[] GetIntArray(string key) => GetArray<int>(key);

    /// <summary>Stores each element's text followed by a bar.</summary>
    public static void SetIntArray<T>(string key, IEnumerable<T> values) =>
        Prefs.SetString(key, string.Concat(values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) + Bar)));

    // A damaged element reads as its type's default, so that the elements after it keep their places.
    private static T[] GetArray<T>(string key) where T : struct, IParsable<T> =>
    [
        .. Prefs.GetString(key).Split(Bar).SkipLast(1)
            .Select(piece => T.TryParse(piece, CultureInfo.InvariantCulture, out var value) ? value : default),
    ];
}
