namespace Ronno.Game;

/// <summary>The keys of the player data's stored dates.</summary>
internal static class DateKeys
{
    public const string Daily = "time";
    public const string FirstOpen = "first_open_time";
    public const string FreeGift = "timer_free_gift";
    public const string FreeGiftEnd = "last_end_time";
    public const string LuckySpin = "last_lucky_spin";
    public const string OneDay = "time_one_day";
    public const string StarterPeriod = "start_starter_pack_timer";
    public const string StarterShown = "timer_starter_pack";
    public const string VipDay = "start_date";
    public const string VipExpiry = "date_expire_vip";
    public const string Win = "time_win";

    /// <summary>Those that older versions stored as text in the device's culture.</summary>
    public static readonly string[] OnceText =
        [VipDay, StarterPeriod, VipExpiry, FirstOpen, OneDay, Win, StarterShown, Daily, FreeGiftEnd, FreeGift];
}
