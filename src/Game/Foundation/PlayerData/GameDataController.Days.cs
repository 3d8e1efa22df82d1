namespace Ronno.Game;

// What a new calendar day on the device's clock renews.
public sealed partial class GameDataController
{
    public const int VipDailyCoins = 10_000;
    private const int DaysPerCycle = 7;

    /// <summary>
    /// Whether at least this many midnights lie between two dates. A yes also moves the free-gift offer's day mark.
    /// </summary>
    public bool CheckOneDayTime(DateTime old, DateTime newDate, int day)
    {
        if (DaysBetween(old, newDate) < day)
        {
            return false;
        }

        SetTimeOneDay(Clock.Now);
        return true;
    }

    /// <summary>Whether the daily reward has a new day. Answers yes once, since it moves the day mark.</summary>
    public bool CheckTimeOneDay()
    {
        if (DaysBetween(GetTimeDaily(), Clock.Now) < 1)
        {
            return false;
        }

        SetTimeDaily(Clock.Now);
        return true;
    }

    public void ResetAll()
    {
        // The free gift goes first: each of the other tests moves its day mark.
        ResetPopupFreeGift();
        ResetPopupVIP();
        ResetPopupStarterPack();
        ResetTimeHoursResetTimeStarterPack();
        ResetTimeHoursResetTimeFreeGift();
        ResetDaily();
    }

    public void ResetPopupFreeGift()
    {
        if (IsNewDaySince(GetTimeOneDay()))
        {
            SetCanShowPopupFreeGift(0);
        }
    }

    public void ResetPopupVIP()
    {
        if (IsNewDaySince(GetStartTime()))
        {
            SetCanShowPopupVIP(0);
        }
    }

    public void ResetPopupStarterPack()
    {
        if (IsNewDaySince(GetTimeStarterPack()))
        {
            SetCanShowPopupStarterPack(0);
        }
    }

    public void ResetTimeHoursResetTimeStarterPack()
    {
        var span = Clock.Now - GetTimeStarterPack();
        SetCheckResetTimeStartPack(span.Hours < 0 || span.Minutes < 0 || span.Seconds < 0 ? 1 : 0);
    }

    public void ResetTimeHoursResetTimeFreeGift()
    {
        CheckResetTimeFreeGift = DaysBetween(GetTimeFreeGift(), Clock.Now) <= 0 ? 1 : 0;
        SetTimeFreeGift(Clock.Now);
    }

    /// <summary>On a new day, opens today's reward, and a new cycle after the seventh. True when it did.</summary>
    public bool ResetDaily()
    {
        if (!CheckTimeOneDay())
        {
            return false;
        }

        SetCheckReciveNow(0);
        if (GetCountDay() >= DaysPerCycle)
        {
            SetCountDay(0);
            for (var day = 0; day < DaysPerCycle; day++)
            {
                SetRecivedDailyReward(day, 0);
            }
        }

        return true;
    }

    /// <summary>The main menu's day check: a VIP is paid once on each day that it opens.</summary>
    public void CheckTwoDay()
    {
        if (GetPlayerStartFirst() == 0)
        {
            SetPlayerStartFirst(1);
            SetStartTime(Clock.Now);
            SetTimeOneDay(Clock.Now);
            SetStartTimeStarterPack(Clock.Now);
            return;
        }

        if (!IsNewDaySince(GetStartTime()))
        {
            return;
        }

        ResetPopupVIP();
        SetStartTime(Clock.Now);
        if (GetPlayerVIP() == 1)
        {
            GameData.AddCoin(VipDailyCoins);
            UIMainMenuController.instance?.ShowTextCoins();
            UIMainMenuController.instance?.ShowGetCoinsVIP();
        }
        else
        {
            GameData.canShowPopupVIP = false;
            SetCanShowPopupVIP(1);
        }
    }

    public bool IsNewDaySince(DateTime mark) => CheckOneDayTime(mark, Clock.Now, 1);

    private static int DaysBetween(DateTime from, DateTime to) => (to.Date - from.Date).Days;
}
