namespace Ronno.Game;

/// <summary>When the lucky wheel's next free spin is due, on the clock that ignores changes of the device's.</summary>
internal static class FreeSpin
{
    private const string DueKey = "last_free_spin";
    private const string OpenedKey = "first_free_spin";
    private const long DefaultIntervalSeconds = 12 * 60 * 60;

    public static double SecondsLeft => (Prefs.GetDate(DueKey, Clock.SteadyNow) - Clock.SteadyNow).TotalSeconds;

    private static GameDataController Data => GameDataController.Instance;

    /// <summary>The very first opening of the wheel makes a spin due at once.</summary>
    public static void NoteOpening()
    {
        if (!Prefs.HasKey(DueKey) || !Prefs.HasKey(OpenedKey))
        {
            Prefs.SetInt(OpenedKey, 1);
            Prefs.SetDate(DueKey, Clock.SteadyNow);
        }
    }

    /// <summary>Whether one is due. Free spins do not pile up: it is only handed to a player who holds none.</summary>
    public static bool GrantIfDue()
    {
        if (SecondsLeft > 0)
        {
            return false;
        }

        Data.SetSlotSpin(Math.Max(Data.GetSlotSpin(), 1));
        return true;
    }

    /// <summary>The wait for the next one begins when the last held spin is gone.</summary>
    public static void RestartIfUsedUp()
    {
        if (GameData.hasFreeSpin && Data.GetSlotSpin() <= 0)
        {
            long seconds = RemoteConfigManager.GetLong(Constants.FREE_LUCKY_SPIN_INTERVAL_SECONDS);
            GameData.hasFreeSpin = false;
            seconds = seconds is > 0 and <= int.MaxValue ? seconds : DefaultIntervalSeconds;
            Prefs.SetDate(DueKey, Clock.SteadyNow.AddSeconds(seconds));
        }
    }
}
