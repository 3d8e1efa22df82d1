/*
 * Sells two one-time packs and counts videos towards an outfit, with the progress kept in saved
 * preferences. The purchase methods pay the rewards, save the state and redraw through ShowPacks.
 * The second pack only starts its daily gifts here: UIMainMenuController.CheckReceivedDailyPack
 * pays them later from DailyPack2GiftRemain, Pack2BuyTime and TotalDayReceivedPack2, so these
 * three must stay in step.
 */
namespace Ronno.Game;

/// <summary>The Christmas popup: two packs, the second with a month of daily bombs, and Ronno's outfit for videos.</summary>
public sealed class ChristmasSuggestPack : SuggestPack
{
    public const int DailyGifts = 29;
    private const int totalUnlockSkinCount = 5;

    public static bool HasBuyPack1
    {
        get => Prefs.GetBool("has_buy_noel_pack1");
        set => Prefs.SetBool("has_buy_noel_pack1", value);
    }

    public static bool HasBuyPack2
    {
        get => Prefs.GetBool("has_buy_noel_pack2");
        set => Prefs.SetBool("has_buy_noel_pack2", value);
    }

    /// <summary>
    /// The bombs still owed, from 29 at purchase down to 0. It caps what a long absence can pay.
    /// </summary>
    public static int DailyPack2GiftRemain
    {
        get => Prefs.GetInt("dailygiftnoel_daycount");
        set => Prefs.SetInt("dailygiftnoel_daycount", value);
    }

    public static DateTime Pack2BuyTime
    {
        // With nothing saved the purchase counts as made just now, so no whole days have passed
        // and no gift falls due.
        get => SDKPlayerPrefs.GetDateTime("pack2_buy_time", Clock.SteadyNow);
        set => SDKPlayerPrefs.SetDateTime("pack2_buy_time", value);
    }

    /// <summary>The whole days since the purchase that have been paid for.</summary>
    public static int TotalDayReceivedPack2
    {
        get => SDKPlayerPrefs.GetInt("totalDayRecieved", 0);
        set => SDKPlayerPrefs.SetInt("totalDayRecieved", value);
    }

    public static int WatchVideoCount
    {
        get => Prefs.GetInt("skin_noel_video_count");
        set => Prefs.SetInt("skin_noel_video_count", value);
    }

    public required List<ResourcesItem> pack1 { get; init; }
    public required List<ResourcesItem> pack2 { get; init; }
    public required SceneObject contentRewardPack1 { get; init; }
    public required SceneObject contentRewardPack2 { get; init; }
    public required Button btnPack1 { get; init; }
    public required Button btnPack2 { get; init; }
    public required Button btnWatchAds { get; init; }
    public required SceneObject watchIcon { get; init; }
    public required Label watchCount { get; init; }
    public required InfoText infoText { get; init; }

    /// <summary>
    /// Reached at the fifth video; 4 of 5 still shows the count and leaves the button usable.
    /// </summary>
    private static bool SkinIsEarned => WatchVideoCount >= totalUnlockSkinCount;

    public void PurchasePack1Success()
    {
        pack1.ForEach(reward => reward.Apply());
        HasBuyPack1 = true;
        ShowPacks();
    }

    public void PurchasePack2Success()
    {
        pack2.ForEach(reward => reward.Apply());
        HasBuyPack2 = true;
        DailyPack2GiftRemain = DailyGifts;
        // The daily gifts count whole 24-hour days from this moment, not calendar days, so the
        // first falls due a day after the purchase.
        Pack2BuyTime = Clock.SteadyNow;
        ShowPacks();
    }

    /// <summary>
    /// The count goes up only through the success callback; the other callback just shows a
    /// message.
    /// </summary>
    public void UnlockPexoSkin() =>
        RewardedVideo.Ask(RewardedPositionType.UnlockNoelSkin, CountVideo, () => infoText.ShowText("Reward not available"));

    public void UpdateWatchCountText()
    {
        watchCount.Text = SkinIsEarned ? "Unlocked" : $"{WatchVideoCount}/{totalUnlockSkinCount}";
        if (SkinIsEarned)
        {
            // The icon beside the label is hidden once the outfit is earned, so the label moves to
            // the middle of its parent's axis.
            watchCount.Object.LocalX = 0;
            watchIcon.Active = btnWatchAds.Usable = false;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        infoText.Object.Active = false;
        UpdateWatchCountText();
        ShowPacks();
    }

    /// <summary>
    /// A pack is either for sale or shows its contents as received, never both. Runs on opening and
    /// after a purchase, since the saved flags alone do not change the display.
    /// </summary>
    private void ShowPacks()
    {
        (btnPack1.Usable, contentRewardPack1.Active) = (!HasBuyPack1, HasBuyPack1);
        (btnPack2.Usable, contentRewardPack2.Active) = (!HasBuyPack2, HasBuyPack2);
    }

    private void CountVideo()
    {
        // Counted first, because both the label and the test below read the saved total. The video
        // that takes it from 4 to 5 disables the button and grants the outfit with its starting
        // time.
        WatchVideoCount++;
        UpdateWatchCountText();
        if (SkinIsEarned)
        {
            infoText.ShowText("Unlocked new skin");
            GameData.UnlockPexo2Noel = true;
            GameData.UnlockPexo2NoelTime = Clock.SteadyNow;
        }
    }
}
