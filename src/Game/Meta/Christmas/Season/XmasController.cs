/*
 * Trades watched videos for a prize bundle while a countdown runs. BuyReward asks for a video and
 * its outcome comes back through SuccesVideo or FailVideo; the count lives in GameData, and
 * reaching the target resets it and pays through BuyComplete. Separately, CountDown refreshes both
 * time labels each second and hides the menu button and timer once the end date passes. FirstFrame
 * sets the target before it draws the count, as SetTextCurrentReward reads both from GameData.
 */
using System.Globalization;

namespace Ronno.Game;

/// <summary>The event pack, which is earned by watching videos until the event's end date.</summary>
public sealed class XmasController : Component
{
    private const int UsualVideos = 8;

    public int totalCoins { get; init; } = 1000;
    public int powers { get; init; } = 7;
    public int bombs { get; init; } = 3;

    public required SceneObject panelXmas { get; init; }

    /// <summary>The menu's button that opens the panel.</summary>
    public required SceneObject btnEvent { get; init; }

    public required Label txtTimer { get; init; }
    public required Label txtTimeLeft { get; init; }
    public required Label txtCurrentReward { get; init; }
    public required Picture progress { get; init; }
    public required SceneObject notVideo { get; init; }

    /// <summary>The panel that hands the pack over.</summary>
    public required SceneObject claim { get; init; }

    public PrizeBundle Prize => new(totalCoins, powers, bombs);

    private static int VideosNeeded => (int)RemoteConfigManager.GetLong(Constants.TOTAL_REWARD_BUY_EVENT_PACK_AFTER, UsualVideos);

    public void BuyReward()
    {
        notVideo.Active = false;
        RewardedVideo.Ask(RewardedPositionType.GetNoelPack, SuccesVideo, FailVideo);
    }

    public void FailVideo() => notVideo.Active = true;

    public void Close() => panelXmas.Active = notVideo.Active = false;

    public void SetTextCurrentReward()
    {
        txtCurrentReward.Text = $"{GameData.CountTotalReward}/{GameData.TotalReward}";
        // The cast keeps the fraction, so 3 of 8 gives 0.375, and the floor of 1 avoids dividing
        // by a target of zero.
        progress.Fill = (float)GameData.CountTotalReward / Math.Max(GameData.TotalReward, 1);
    }

    protected override void FirstFrame()
    {
        GameData.TotalReward = VideosNeeded;
        Run(CountDown());
        if (Stage.SceneName == SceneNames.Map && GameData.enableXmas && GameData.canSuggestPackgeXmas && !GameData.BuyEvent)
        {
            // Cleared as the panel opens, so the offer does not open itself again until something
            // sets the flag anew.
            GameData.canSuggestPackgeXmas = false;
            panelXmas.Active = true;
        }
        SetTextCurrentReward();
    }

    private IEnumerable<Wait> CountDown()
    {
        // A date that cannot be read leaves the earliest one, which has passed.
        _ = DateTime.TryParse(RemoteConfigManager.GetString(Constants.END_EVENT), CultureInfo.InvariantCulture, out var end);
        while (end - Clock.SteadyNow is { Ticks: > 0 } left)
        {
            txtTimeLeft.Text = left.Days > 0
                ? $"{left.Days}d {left.Hours}h {left.Minutes}m"
                : TimeUtils.Countdown(left.TotalSeconds);
            txtTimer.Text = $"TIME LEFT: {txtTimeLeft.Text}";
            yield return Wait.RealSeconds(1);
        }
        btnEvent.Active = txtTimer.Object.Active = false;
    }

    private void SuccesVideo()
    {
        // With a target of 8, the eighth video brings the count from 7 to 8; it then falls back to
        // 0 for another round, and the target is read afresh before the label is redrawn.
        if (++GameData.CountTotalReward >= GameData.TotalReward)
        {
            GameData.CountTotalReward = 0;
            GameData.TotalReward = VideosNeeded;
            BuyComplete();
        }
        SetTextCurrentReward();
    }

    private void BuyComplete()
    {
        GameData.BuyEvent = true;
        Prize.Pay();
        // Comes after the payment, so that the counters are redrawn from the new amounts.
        PanelShopControl.RefreshCounters();
        claim.Active = true;
    }
}
