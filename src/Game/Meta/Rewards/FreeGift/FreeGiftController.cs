/*
 * Runs the video cycle and its countdown. While the panel is enabled, a loop updates the timer
 * each second and starts a new cycle when the saved end time has passed. A watched video raises
 * the stored count and posts an event, on which the gift cells count for themselves and pay at
 * their targets. The controller then reads back which cells have just paid, to fill the
 * congratulation row.
 */
namespace Ronno.Game;

/// <summary>The free gift: up to six videos in a cycle of some hours, each a step along a row of gifts.</summary>
public sealed class FreeGiftController : Component
{
    public const int maxTotalWatch = 6;

    public required IReadOnlyList<InitFreeGift> lstGift { get; init; }
    public required Label timerLabel { get; init; }
    public required Label txtResult { get; init; }
    public required Button btnWatch { get; init; }

    // The congratulation panel's row and button, and its icons for coins, power items and bombs.
    public required SceneObject content { get; init; }
    public required Button btnCollect { get; init; }
    public required IReadOnlyList<Sprite> imgShowCongratulation { get; init; }

    private static GameDataController Data => GameDataController.Instance;

    private static int countWatch => Data.GetReciveFreeGiftOut();

    private static bool IsUsedUp => countWatch >= maxTotalWatch;

    private static double countDownSeconds => OfferCycle.SecondsLeft(OfferCycle.Length);

    public void WatchNow()
    {
        if (!IsUsedUp)
        {
            CallShowVideo();
        }
    }

    /// <summary>
    /// Does not test the cycle's limit, which WatchNow checks before calling it.
    /// </summary>
    public void CallShowVideo()
    {
        if (!RewardedVideo.IsPending)
        {
            // The button stays off while the video is asked for; Reward and FailVideo both put it
            // back through OnOpenButton.
            OnCloseButton();
            txtResult.Object.Active = false;
            RewardedVideo.Ask(RewardedPositionType.FreeGift, Reward, FailVideo);
        }
    }

    public void ResetFreeGift()
    {
        foreach (var cell in lstGift)
        {
            Data.SetCountWatchFreeGift(cell.id, 0);
            // Init reads the saved count, so the zero must be stored first.
            cell.Init();
        }
        Data.CheckResetTimeFreeGift = 1;
        Data.SetTimeFreeGift(Clock.Now);
        Data.SetReciveFreeGiftOut(0);
        Data.SetLastEndTimeFreeGift(Clock.Now.AddSeconds(countDownSeconds));
        // Comes after the stored total is cleared, because the button's state is worked out from
        // it.
        OnOpenButton();
    }

    public void OnOpenButton() => btnWatch.Usable = !IsUsedUp;

    public void OnCloseButton() => btnWatch.Usable = false;

    protected override void OnEnabled()
    {
        OnOpenButton();
        Run(CountDown());
        this.ListenWhileEnabled(EventID.VideoAvailable, OnOpenButton);
        btnCollect.Clicked += CloseIfUsedUp;
    }

    protected override void OnDisabled()
    {
        txtResult.Object.Active = false;
        btnCollect.Clicked -= CloseIfUsedUp;
    }

    private void CloseIfUsedUp()
    {
        if (IsUsedUp)
        {
            // Collecting after the sixth video closes this panel too, through the host so that its
            // count of open popups stays right.
            UIMainMenuController.instance?.Close(Object);
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            // A zero flag means that no cycle has been started yet, so the first showing starts
            // one.
            if (Data.CheckResetTimeFreeGift == 0 || Data.GetLastEndTimeFreeGift() <= Clock.Now)
            {
                ResetFreeGift();
            }
            timerLabel.Text = TimeUtils.Countdown(countDownSeconds);
            // Real time keeps the countdown moving while the popup host holds the game's time
            // scale at 0.
            yield return Wait.RealSeconds(1);
        }
    }

    private void FailVideo()
    {
        txtResult.KeepNoVideo();
        OnOpenButton();
    }

    private void Reward()
    {
        Data.SetReciveFreeGiftOut(countWatch + 1);
        // The cells must have counted this video before Congratulate asks for IsJustPaid. A cell
        // with target 3 pays on the third video; on the fourth its running count is 4, so it is
        // left out of the sums.
        this.PostEvent(EventID.FreeGift);
        if (IsUsedUp)
        {
            Data.SetCanShowPopupFreeGift(1);
        }

        UIMainMenuController.instance?.ShowCongratulation();
        Congratulate(InitFreeGift.TypeItem.coin, imgShowCongratulation[0]);
        Congratulate(InitFreeGift.TypeItem.mush, imgShowCongratulation[1]);
        Congratulate(InitFreeGift.TypeItem.flower, imgShowCongratulation[2]);
        // PrizeBundle.Pay refreshes no display, so the counters are brought up to date here.
        PanelShopControl.RefreshCounters();
        OnOpenButton();
    }

    private void Congratulate(InitFreeGift.TypeItem kind, Sprite icon)
    {
        int sum = lstGift.Where(cell => cell.IsJustPaid).Sum(cell => cell.AmountOf(kind));
        if (sum > 0)
        {
            InitCongration.AddTo(content, icon, $"{sum}");
        }
    }
}
