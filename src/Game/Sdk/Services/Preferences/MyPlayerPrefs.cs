namespace Ronno.Game;

/// <summary>An older name for the int and bool forms of <see cref="SDKPlayerPrefs"/>.</summary>
public static class MyPlayerPrefs
{
    public static int GetInt(string key, int defaultValue) => SDKPlayerPrefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => SDKPlayerPrefs.SetInt(key, value);

    public static bool GetBoolean(string key, bool defaultValue) => SDKPlayerPrefs.GetBoolean(key, defaultValue);

    public static void SetBoolean(string key, bool value) => SDKPlayerPrefs.SetBoolean(key, value);
}
