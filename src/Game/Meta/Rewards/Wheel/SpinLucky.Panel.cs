/*
 * Runs the wheel's panel: enabling it restores the video's waiting time and starts a one-second
 * tick, which grants a due free spin and redraws the buttons and countdowns. The tick and the
 * buttons share isCoroutine with Spin, which clears it when a turn starts, and ShowPrize, which
 * sets it again with the prize. A watched video adds a held spin and tries to use it at once.
 */
namespace Ronno.Game;

// The wheel's buttons, its two countdowns and the spin for a video.
public sealed partial class SpinLucky
{
    private const string FreeCaption = "Free Spin";
    private const double VideoIntervalSeconds = 60 * 60;

    private Routine? clock;
    private DateTime videoDue;

    public required Button btnSpin { get; init; }
    public required Button btnReward { get; init; }
    public required SceneObject btnClose { get; init; }
    public required Label txtSpinCoins { get; init; }
    public required Label txtTotalSlot { get; init; }
    public required Label txtTimer { get; init; }
    public required Label txtTimeWatchAds { get; init; }
    public required Label notVideo { get; init; }
    public required SceneObject panelInfo { get; init; }

    /// <summary>Fills the place of the countdown and the video button while a spin is held.</summary>
    public required SceneObject mascot { get; init; }
    public required NotifySpin noti { get; init; }

    public static double GetCountDownSeconds() => FreeSpin.SecondsLeft;

    public void ShowPanelInfo() => panelInfo.Active = true;

    public void CloseInfo() => panelInfo.Active = false;

    public void ChangeCountDownTextVisibility(bool isVisible) => txtTimer.Object.Active = isVisible;

    public void UpdateCountDownClock()
    {
        // Replaces the running tick, so reopening the panel does not leave two of them.
        clock?.Stop();
        clock = Run(Tick());
    }

    public void SpinReward() => RewardedVideo.Ask(RewardedPositionType.LuckyWheel, SpinForVideo, notVideo.FlashNoVideo);

    protected override void Wake() => btnSpin.Clicked += Spin;

    protected override void OnEnabled()
    {
        isCoroutine = btnClose.Active = true;
        particleStop.Object.Active = false;
        // Must come before the tick starts, which on a first opening then finds no seconds left
        // and grants the spin.
        FreeSpin.NoteOpening();

        // However far ahead the stored moment lies, nobody waits longer than the interval.
        var latest = Clock.SteadyNow.AddSeconds(VideoIntervalSeconds);
        var stored = Prefs.GetDate(DateKeys.LuckySpin, Clock.SteadyNow);
        // A moment three hours ahead is cut to one hour; one already past is kept, and the video
        // is offered at once.
        videoDue = stored < latest ? stored : latest;
        UpdateCountDownClock();
    }

    private void SpinForVideo()
    {
        videoDue = Clock.SteadyNow.AddSeconds(VideoIntervalSeconds);
        Data.SetTimeLastLucky(videoDue);
        // Held before Spin runs, so the turn is paid with it and not with coins. If the panel has
        // closed meanwhile, the spin stays held.
        Data.SetSlotSpin(Data.GetSlotSpin() + 1);
        if (Object.IsLive)
        {
            Spin();
        }
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            // In mid-spin the free spin is spent but still due, and must not be granted again.
            if (isCoroutine && FreeSpin.GrantIfDue())
            {
                // RestartIfUsedUp begins the next wait only while this is set.
                GameData.hasFreeSpin = true;
            }
            UpdateUISpin();
            yield return Wait.RealSeconds(1);
        }
    }

    private void UpdateUISpin()
    {
        // The cast drops the fraction: with 0.9 seconds left the wait counts as 0 and the button
        // is already usable.
        long videoWait = (long)(videoDue - Clock.SteadyNow).TotalSeconds;
        txtTimeWatchAds.Text = videoWait > 0 ? TimeUtils.Countdown(videoWait) : FreeCaption;
        txtTimer.Text = TimeUtils.Countdown(GetCountDownSeconds());
        txtTotalSlot.Text = $"{Data.GetSlotSpin()}";
        UIMainMenuController.instance?.ShowTextCoins();
        btnSpin.Usable = isCoroutine && CanPay;
        btnReward.Usable = isCoroutine && videoWait <= 0;
        // Spin has already taken the held spin when it redraws, so without this test the last one
        // would swap the mascot for the video button while the disc turns.
        if (isCoroutine)
        {
            txtSpinCoins.Text = HoldsSlot ? FreeCaption : $"- {coinsSpin} Coins";
            btnReward.Object.Active = !HoldsSlot;
            mascot.Active = HoldsSlot;
            ChangeCountDownTextVisibility(!HoldsSlot);
        }
    }
}
