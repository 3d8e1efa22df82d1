namespace Ronno.Engine;

/// <summary>The player's stored values. A missing key, or a value of another kind, reads as the caller's default.</summary>
public static class Prefs
{
    private static readonly HashSet<string> Reported = [];

    /// <summary>Handed in at boot. Handing the same store to a second boot is a restart.</summary>
    public static PrefStore Store { get => field ??= new PrefStore(); set; }

    public static bool HasKey(string key) => Store.Read(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Flags are stored as the ints 1 and 0; only 1 reads as true.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>Reads a date in the <see cref="BinaryDate"/> form.</summary>
    public static DateTime GetDate(string key, DateTime fallback)
    {
        var text = GetString(key);
        if (text.Length == 0)
        {
            return fallback;
        }

        return BinaryDate.TryParse(text, Clock.Zone, out var date) ? date : Unreadable(key, fallback);
    }

    public static void SetInt(string key, int value) => Store.Write(key, value);

    public static void SetFloat(string key, float value) => Store.Write(key, value);

    public static void SetString(string key, string value) => Store.Write(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetDate(string key, DateTime date) => SetString(key, BinaryDate.Format(date, Clock.Zone));

    /// <summary>Adds to a counter, stopping at the ends of the int range.</summary>
    public static void AddInt(string key, int amount, int fallback = 0) =>
        SetInt(key, int.CreateSaturating((long)GetInt(key, fallback) + amount));

    public static void DeleteKey(string key) => Store.Write(key, null);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();

    private static T Get<T>(string key, T fallback) => Store.Read(key) switch
    {
        null => fallback,
        T value => value,
        _ => Unreadable(key, fallback),
    };

    private static T Unreadable<T>(string key, T fallback)
    {
        // Some keys are read every frame; one line each is enough.
        if (Reported.Add(key))
        {
            Log.Warning($"The stored value \"{key}\" is not a valid {typeof(T).Name}; using its default.");
        }

        return fallback;
    }
}
