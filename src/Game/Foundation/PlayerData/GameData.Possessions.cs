using static System.FormattableString;

namespace Ronno.Game;

// What the player owns, and the stored settings and event flags.
public sealed partial class GameData
{
    public const string KEY_FIRST_TIME = "qkid.isle.journey2_KEY_FIRST_TIME_INSTALL_APP";
    public const string KEY_CLAIM_GIFT = "qkid.isle.journey2_KEY_CLAIM_GIFT";
    private const string TOTAL_BULLET = "prefs_total_bullet";
    private const string HAS_FREE_SPIN = "has_free_spin";
    private const string PWKEY = "ITEM-POWER";
    private const string BMKEY = "ITEM_BOMB";
    private const string MusicVolumeKey = "Qkid2.Sound";
    private const string EffectsVolumeKey = "Qkid2.Music";

    /// <summary>The kinds of reward of the in-level roulette. Their names are shown to the player.</summary>
    public enum TypeItem
    {
        Bomb,
        Coin,
        Power,
        Bullet,
        Shield,
        ShowHidden,
        TiketLucky,
    }

    public static int totalBullet { get => Prefs.GetInt(TOTAL_BULLET); set => Prefs.SetInt(TOTAL_BULLET, value); }

    public static bool hasFreeSpin { get => Prefs.GetBool(HAS_FREE_SPIN); set => Prefs.SetBool(HAS_FREE_SPIN, value); }

    public static bool LikeFB => Prefs.GetBool("like_fb");

    public static bool JoinFB => Prefs.GetBool("join_fb");

    /// <summary>The Christmas event pack was bought.</summary>
    public static bool BuyEvent { get => Prefs.GetBool("buy_event_xmas"); set => Prefs.SetBool("buy_event_xmas", value); }

    /// <summary>The daily rewards of the Christmas pack taken so far.</summary>
    public static int CountTotalReward
    {
        get => Prefs.GetInt("count_reward_xmas");
        set => Prefs.SetInt("count_reward_xmas", value);
    }

    public static int TotalReward
    {
        get => Prefs.GetInt("total_reward_xmas", 5);
        set => Prefs.SetInt("total_reward_xmas", value);
    }

    /// <summary>The hero's Christmas skin is unlocked.</summary>
    public static bool UnlockPexo2Noel
    {
        get => Prefs.GetBool("skin_noel_unlocked");
        set => Prefs.SetBool("skin_noel_unlocked", value);
    }

    public static DateTime UnlockPexo2NoelTime
    {
        get => Prefs.GetDate("skin_noel_unlocked_time", Clock.SteadyNow);
        set => Prefs.SetDate("skin_noel_unlocked_time", value);
    }

    public static int GetCoin() => Prefs.GetInt("Coins");

    /// <summary>A negative amount spends; callers check the balance first.</summary>
    public static void AddCoin(int coins) => Prefs.AddInt("Coins", coins);

    /// <summary>Shortens a coin amount for display: 123456 becomes "123k".</summary>
    public static string RECoin(int coins) => coins switch
    {
        >= 1_000_000_000 => $"{coins / 1_000_000_000}b",
        >= 1_000_000 => $"{coins / 1_000_000}m",
        >= 100_000 => $"{coins / 1000}k",
        _ => Invariant($"{coins}"),
    };

    /// <summary>All coins ever earned by watching videos.</summary>
    public static int GetCoinAddReward() => Prefs.GetInt("add_coins_ads");

    public static void SetCoinAddReward(int value) => Prefs.AddInt("add_coins_ads", value);

    /// <summary>The fire items or the mushrooms held.</summary>
    public static int GetTotalItem(bool isBomb) => Prefs.GetInt(isBomb ? BMKEY : PWKEY);

    /// <summary>A negative total spends, never below none.</summary>
    public static void AddPowerItem(int total, bool isBomb) =>
        Prefs.SetInt(isBomb ? BMKEY : PWKEY, Math.Max(GetTotalItem(isBomb) + total, 0));

    /// <summary>The volume of the music (true) or of the effects (false).</summary>
    public static float GetSound(bool isSound) => Prefs.GetFloat(isSound ? MusicVolumeKey : EffectsVolumeKey, 0.5f);

    public static void SaveSound(float sound, float music)
    {
        Prefs.SetFloat(MusicVolumeKey, sound);
        Prefs.SetFloat(EffectsVolumeKey, music);
        Prefs.Save();
    }

    /// <summary>Notes the time of the very first start.</summary>
    public static void CheckFirstTime()
    {
        if (!Prefs.HasKey(KEY_FIRST_TIME))
        {
            DateTimeUtils.PutDateTime(Clock.Now, KEY_FIRST_TIME);
        }
    }

    public static int GetTimeByHours() => (int)DateTimeUtils.GetDurationHours(Prefs.GetString(KEY_FIRST_TIME));

    public static int GetTimeByDay() => (int)DateTimeUtils.GetDurationDays(Prefs.GetString(KEY_FIRST_TIME));

    /// <summary>Notes the time of the Christmas gift claim.</summary>
    public static void SetClaim() => DateTimeUtils.PutDateTime(Clock.Now, KEY_CLAIM_GIFT);

    public static bool HasKeyNoelEvent() => Prefs.HasKey(KEY_CLAIM_GIFT);

    public static int GetTimeByDay_EventNoel() => (int)DateTimeUtils.GetDurationDays(Prefs.GetString(KEY_CLAIM_GIFT));
}
