/*
 * Takes the daily reward from showing to payout. Showing the panel refreshes the saved daily
 * state, spawns one cell per configured day and sets the buttons. A claim fixes the day in
 * countDay, then reaches Claim directly or through a rewarded video. Claim posts an event with
 * that day, on which the matching cell pays itself, and then saves the progress and closes the
 * panel through the popup host.
 */
namespace Ronno.Game;

/// <summary>The daily reward: once a calendar day, the next of seven rewards, doubled for a video.</summary>
public sealed class DailyController : Component
{
    public const string DayTemplate = "DailyReward/dayNormal";
    public const string LastDayTemplate = "DailyReward/giftDay7";
    public const int PlainClaim = 1;
    public const int DoubledClaim = 2;

    private int countDay;

    public static DailyController? instance { get => field.IfAlive(); private set; }

    /// <summary>Today's reward is taken.</summary>
    public static bool recived => Data.GetCheckReciveNow() != 0;

    /// <summary>Holds the cells, which are made afresh at each showing.</summary>
    public required SceneObject content { get; init; }
    public required SceneObject contentCongra { get; init; }
    public required DataDaily data { get; init; }
    public required Button btnClaim { get; init; }
    public required Button btnClaimx2 { get; init; }
    public required Label txtResult { get; init; }

    /// <summary>Takes the claim button's place once the day is spent.</summary>
    public required SceneObject txtComeBack { get; init; }

    private static GameDataController Data => GameDataController.Instance;

    private static bool buttonCanClick => !RewardedVideo.IsPending;

    public void ClaimDaily(int typeClaim)
    {
        // A claim is refused while a video is pending, or when today's reward is taken and the
        // new-player flag is already non-zero.
        if (!buttonCanClick || (recived && Data.GetNewPlayer() != 0))
        {
            return;
        }

        Data.SetNewPlayer(1);
        // Kept in a field because a doubled claim reaches Claim later, from the video's callback.
        countDay = Data.GetCountDay();
        if (typeClaim == PlainClaim)
        {
            Claim(EventID.ClaimDailyReward);
        }
        else
        {
            ShowRewardedAd();
        }
    }

    public void ShowRewardedAd() => RewardedVideo.Ask(
        RewardedPositionType.RewardDaily,
        onReward: () => Claim(EventID.ClaimDailyRewardx2),
        onNoReward: txtResult.KeepNoVideo);

    public void OpenClick() => ResetBtnClaim();

    /// <summary>
    /// Closes nothing: it disables the doubled claim and leaves the panel up.
    /// </summary>
    public void CloseClick() => btnClaimx2.Usable = false;

    protected override void Wake() => instance = this;

    protected override void OnEnabled()
    {
        Data.ResetDaily();
        Init();
        ResetBtnClaim();
        AdsController.Instance.ShowBanner(false, BannerShowMode.NONE);
        this.ListenWhileEnabled(EventID.VideoAvailable, ResetBtnClaim);
    }

    protected override void OnDisabled()
    {
        // Init adds a full row at the next showing, so cells left here would appear twice.
        content.DestroyChildren();
        txtResult.Object.Active = false;
        AdsController.Instance.ShowBanner(true, BannerShowMode.BOT_ONLY);
    }

    private void Init()
    {
        foreach (var (day, info) in data.lstInfoDaily.Index())
        {
            var items = info.lstDataItemRecives;
            // With seven entries, indexes 0 to 5 get the plain cell and 6 the last-day cell. That
            // last entry must hold two items, or items[1] throws.
            if (day < data.lstInfoDaily.Count - 1)
            {
                AddCell(DayTemplate).InitDay(day, items[0]);
            }
            else
            {
                AddCell(LastDayTemplate).InitDay7(day, items[0], items[1]);
            }
        }
    }

    private InitDayReward AddCell(string template) => Templates.Need(template).Spawn(content).Need<InitDayReward>();

    private void ResetBtnClaim()
    {
        // Both buttons come on first, and CloseClaim then takes them away if the day is spent. In
        // the other order a spent day would offer its claim again.
        btnClaim.Object.Active = btnClaimx2.Usable = true;
        CloseClaim();
    }

    private void CloseClaim()
    {
        txtComeBack.Active = recived;
        if (recived)
        {
            btnClaim.Object.Active = false;
            CloseClick();
        }
    }

    private void Claim(EventID claim)
    {
        var host = UIMainMenuController.instance!;
        host.ShowCongratulation();
        // The cells compare this index with their own, so it must be the day before the step
        // forward: a claim on index 2 pays cell 2 and stores 3.
        this.PostEvent(claim, countDay);
        Data.SetCountDay(countDay + 1);
        Data.SetTimeDaily(Clock.Now);
        Data.SetCheckReciveNow(1);
        host.CloseDailyNormal();
    }
}
