namespace Ronno.Game;

// The stored state of VIP, the starter pack and no-ads.
public sealed partial class GameDataController
{
    public int GetPlayerVIP() => Prefs.GetInt("player_VIP");

    public void SetPlayerVIP(int value) => Prefs.SetInt("player_VIP", value);

    public DateTime GetStringDateExpire() => GetDateTime(DateKeys.VipExpiry, Clock.Now);

    public void SetStringDateExpire(DateTime date) => SetDateTime(DateKeys.VipExpiry, date);

    /// <summary>0 while the VIP offer may still be shown today.</summary>
    public int GetCanShowPopupVIP() => Prefs.GetInt("can_show_VIP");

    public void SetCanShowPopupVIP(int value) => Prefs.SetInt("can_show_VIP", value);

    /// <summary>The beginning of the current VIP day.</summary>
    public DateTime GetStartTime() => GetDateTime(DateKeys.VipDay, Clock.Now);

    public void SetStartTime(DateTime date) => SetDateTime(DateKeys.VipDay, date);

    public int GetPlayerStartFirst() => Prefs.GetInt("start_first");

    public void SetPlayerStartFirst(int value) => Prefs.SetInt("start_first", value);

    /// <summary>The VIP's free revivals used in the current level.</summary>
    public int GetCountReiveVIPOnceLevel() => Prefs.GetInt("revive_vip_once_level");

    public void SetCountReiveVIPOnceLevel(int value) => Prefs.SetInt("revive_vip_once_level", value);

    /// <summary>1 once the starter pack is bought.</summary>
    public int GetStarterPack(string isNoel) => Prefs.GetInt("starter_pack" + isNoel);

    public void SetStarterPack(int value, string isNoel) => Prefs.SetInt("starter_pack" + isNoel, value);

    /// <summary>0 while the starter pack may still be offered today.</summary>
    public int GetCanShowPopupStarterPack() => Prefs.GetInt("can_show_starter_pack");

    public void SetCanShowPopupStarterPack(int value) => Prefs.SetInt("can_show_starter_pack", value);

    /// <summary>When the starter pack was last offered.</summary>
    public DateTime GetTimeStarterPack() => GetDateTime(DateKeys.StarterShown, Clock.Now);

    public void SetTimeStarterPack(DateTime date) => SetDateTime(DateKeys.StarterShown, date);

    public DateTime GetStartTimeStarterPack() => GetDateTime(DateKeys.StarterPeriod, Clock.Now);

    public void SetStartTimeStarterPack(DateTime date) => SetDateTime(DateKeys.StarterPeriod, date);

    public int GetCountDieShowStarerPack() => Prefs.GetInt("count_die_starter");

    public void SetCountDieShowStarerPack(int value) => Prefs.SetInt("count_die_starter", value);

    public int GetCheckResetTimeStartPack() => Prefs.GetInt("reset_start_pack");

    public void SetCheckResetTimeStartPack(int value) => Prefs.SetInt("reset_start_pack", value);

    public DateTime GetTimeWinLevel() => GetDateTime(DateKeys.Win, Clock.Now);

    public void SetTimeWinLevel(DateTime date) => SetDateTime(DateKeys.Win, date);

    public DateTime GetTimeOneDay() => GetDateTime(DateKeys.OneDay, Clock.Now);

    public void SetTimeOneDay(DateTime date) => SetDateTime(DateKeys.OneDay, date);

    public int GetRemoveAds() => Prefs.GetInt("remove_ads");

    /// <summary>Removes the ads for good, whatever the value.</summary>
    public void SetRemoveAds(int value)
    {
        AdsController.Instance.ShowBanner(false, BannerShowMode.NONE);
        EventDispatcher.Instance.PostEvent(EventID.BuyNoads);
        Prefs.SetBool("remove_ads", true);
        SDKPlayerPrefs.SetBoolean(StringConstants.REMOVE_ADS, true);
    }
}
