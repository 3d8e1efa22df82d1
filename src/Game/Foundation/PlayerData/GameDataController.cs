/*
 * Keeps one shared instance across scenes and, on its first frame, brings the player's stored
 * values up to date. The work runs in a fixed order: item prices are worked out from the unlocked
 * level and written to GameData, old text dates are converted, and only then do the daily resets
 * run. The instance is set on waking, so it must not be read before that.
 */
using System.Globalization;

namespace Ronno.Game;

/// <summary>The lasting holder of the dated counters, the offer flags and the current item prices.</summary>
public sealed partial class GameDataController : Component
{
    private const int LevelsPerPriceStep = 10;
    private const int MigratedVipDays = 30;

    public static GameDataController Instance
    {
        get => field ?? throw new InvalidOperationException("The player data was not created at boot.");
        private set;
    }

    public required ItemInfo item { get; init; }

    public required PiecesGift piecesNoel { get; init; }

    public DateTime GetDateTime(string key, DateTime fallback) => Prefs.GetDate(key, fallback);

    public void SetDateTime(string key, DateTime date) => Prefs.SetDate(key, date);

    /// <summary>Prices rise with every ten levels unlocked.</summary>
    public void SetPriceNew()
    {
        // Integer division drops the part-step: level 25 gives 24 / 10 * 10 = 20, while levels 1
        // to 10 give 0 and so the base price.
        var levels = (GameData.GetLevelUnlock("") - 1) / LevelsPerPriceStep * LevelsPerPriceStep;
        GameData.coinBuyMush = item.itemMush.After(levels);
        GameData.coinBuyBomb = item.itemFlower.After(levels);
        GameData.coinBuyRevive = item.revive.After(levels);
    }

    /// <summary>Converts, once, the dates that older versions stored as text.</summary>
    public void MigrateDate()
    {
        if (Prefs.GetInt("check_date_time") != 0)
        {
            return;
        }

        foreach (var key in DateKeys.OnceText)
        {
            // An unreadable VIP expiry becomes thirty days from now; other unreadable dates become
            // the present moment.
            MigrateDateTimeKey(key, key == DateKeys.VipExpiry ? Clock.Now.AddDays(MigratedVipDays) : Clock.Now);
        }

        // Set only after the loop, so a start that is cut short goes through the keys again.
        Prefs.SetInt("check_date_time", 1);
    }

    public void MigrateDateTimeKey(string key, DateTime fallback)
    {
        var text = Prefs.GetString(key);
        // Empty text and text that already reads as a binary date are left alone, which makes a
        // repeated call harmless to them.
        if (text.Length > 0 && !BinaryDate.TryParse(text, Clock.Zone, out _))
        {
            var parsed = DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date);
            // SpecifyKind labels the parsed time as local without shifting its hours.
            SetDateTime(key, parsed ? DateTime.SpecifyKind(date, DateTimeKind.Local) : fallback);
        }
    }

    protected override void Wake()
    {
        Instance = this;
        Stage.Keep(Object);
    }

    protected override void FirstFrame()
    {
        SetPriceNew();
        // Must come before ResetAll, which compares stored dates with the clock and overwrites
        // some of them.
        MigrateDate();
        ResetAll();
        if (Prefs.GetString(DateKeys.FirstOpen).Length == 0)
        {
            SetDateTime(DateKeys.FirstOpen, Clock.Now);
        }
    }
}
