namespace Ronno.Game;

// The stored counters of the daily reward, the free gift, the lucky wheel and the levels.
public sealed partial class GameDataController
{
    /// <summary>0 when a new day has begun since the last start, so the free gift is to be renewed; else 1.</summary>
    public int CheckResetTimeFreeGift
    {
        get => Prefs.GetInt("check_time_freegift");
        set => Prefs.SetInt("check_time_freegift", value);
    }

    /// <summary>The days taken in the current seven-day cycle.</summary>
    public int GetCountDay() => Prefs.GetInt("day_reward");

    public void SetCountDay(int value) => Prefs.SetInt("day_reward", value);

    public int GetRecivedDailyReward(int day) => Prefs.GetInt("day" + day);

    public void SetRecivedDailyReward(int day, int value) => Prefs.SetInt("day" + day, value);

    /// <summary>1 once today's reward is taken.</summary>
    public int GetCheckReciveNow() => Prefs.GetInt("day_recive_now");

    public void SetCheckReciveNow(int value) => Prefs.SetInt("day_recive_now", value);

    public DateTime GetTimeDaily() => GetDateTime(DateKeys.Daily, Clock.Now);

    public void SetTimeDaily(DateTime date) => SetDateTime(DateKeys.Daily, date);

    /// <summary>1 after the first daily claim.</summary>
    public int GetNewPlayer() => Prefs.GetInt("new_player");

    public void SetNewPlayer(int value) => Prefs.SetInt("new_player", value);

    public int GetCanShowPopupFreeGift() => Prefs.GetInt("can_show_free_gift");

    public void SetCanShowPopupFreeGift(int value) => Prefs.SetInt("can_show_free_gift", value);

    public DateTime GetTimeFreeGift() => GetDateTime(DateKeys.FreeGift, Clock.Now);

    public void SetTimeFreeGift(DateTime date) => SetDateTime(DateKeys.FreeGift, date);

    /// <summary>The end of the current free-gift cycle.</summary>
    public DateTime GetLastEndTimeFreeGift() => GetDateTime(DateKeys.FreeGiftEnd, Clock.Now);

    public void SetLastEndTimeFreeGift(DateTime date) => SetDateTime(DateKeys.FreeGiftEnd, date);

    /// <summary>The videos watched in the current free-gift cycle.</summary>
    public int GetReciveFreeGiftOut() => Prefs.GetInt("free_gift_out");

    public void SetReciveFreeGiftOut(int value) => Prefs.SetInt("free_gift_out", value);

    public int GetCountWatchFreeGift(int id) => Prefs.GetInt("count_watch_free_gift" + id);

    public void SetCountWatchFreeGift(int id, int value) => Prefs.SetInt("count_watch_free_gift" + id, value);

    /// <summary>The free spins held.</summary>
    public int GetSlotSpin() => Prefs.GetInt("count_slot", 1);

    public void SetSlotSpin(int value) => Prefs.SetInt("count_slot", value);

    public int GetCountSpin() => Prefs.GetInt("count_spin");

    public void SetCountSpin(int value) => Prefs.AddInt("count_spin", value);

    /// <summary>The end of the video spin's cooldown.</summary>
    public DateTime GetTimeLastLucky() => GetDateTime(DateKeys.LuckySpin, Clock.Now);

    public void SetTimeLastLucky(DateTime date) => SetDateTime(DateKeys.LuckySpin, date);

    public int GetStar() => Prefs.GetInt("StarTotal");

    public void SetStar(int value) => Prefs.AddInt("StarTotal", value);

    /// <summary>The deaths in a level, which open its hidden-block hint.</summary>
    public int GetCountDieShowHidden(int level) => Prefs.GetInt("can_show_hidden" + level);

    public void AddCountDieShowHidden(int level, int value) => Prefs.AddInt("can_show_hidden" + level, value);
}
