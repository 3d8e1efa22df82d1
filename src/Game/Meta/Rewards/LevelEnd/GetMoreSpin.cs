/*
 * Settles the multiplier and sells it for a video. FirstFrame waits for the event that ends the
 * highlight's run in ElementRewardSpin; Slide then moves the strip and, once it has come to rest,
 * opens the offer. A watched video pays the reward times the multiplier and moves on to the
 * completion panel. The noThanks flag, shared with ElementRewardSpin, ends the offer whichever way
 * the player chooses.
 */
namespace Ronno.Game;

/// <summary>The second half of the reward spin: a strip slides to a multiplier, which a video applies to the reward.</summary>
public sealed class GetMoreSpin : Component
{
    /// <summary>Where the fixed strip of the first levels shows its best multiplier.</summary>
    public const float BestPlace = -329;

    private const float timeTotal = 1.5f;
    private const float QuickestStep = 0.2f;
    private const float SlowestStep = 0.4f;
    private const float FixedSlideSeconds = 2;
    private const float SettlingSeconds = 1.75f;
    private const float MessageSeconds = 2;

    private bool checkSpinMax;
    private bool settled;

    public required SceneObject content { get; init; }

    /// <summary>How far the strip slides in one step.</summary>
    public required float distance { get; init; }
    public required SpinDatePickerDemoScript spin { get; init; }
    public required Button btnVideo { get; init; }
    public required SceneObject btnNoThanks { get; init; }
    public required SceneObject imgChoice { get; init; }
    public required Label txtResult { get; init; }
    public required Flourish anim { get; init; }

    private ElementRewardSpin rewardSpin => Need<ElementRewardSpin>();

    private bool IsOnOffer => settled && !rewardSpin.noThanks;

    public void OpenClick()
    {
        imgChoice.Active = false;
        anim.Enabled = true;
        // Also runs on enabling and whenever a video becomes available, so the button must follow
        // IsOnOffer: it stays off before the strip settles and after a choice.
        btnVideo.Usable = IsOnOffer;
    }

    public void CloseClick()
    {
        imgChoice.Active = true;
        anim.Enabled = btnVideo.Usable = false;
    }

    public void CallVideoReward()
    {
        if (IsOnOffer)
        {
            RewardedVideo.Ask(RewardedPositionType.GetMoreSpin, ActionRewardSucces, NotAvaiable, txtResult.KeepNoVideo);
        }
    }

    protected override void OnEnabled()
    {
        OpenClick();
        this.ListenWhileEnabled(EventID.VideoAvailable, OpenClick);
    }

    protected override void FirstFrame()
    {
        checkSpinMax = ElementRewardSpin.CheckLevelShowMaxSpin();
        if (checkSpinMax)
        {
            // The fixed strip stops at its best multiplier, so the value is set here to match what
            // is shown, without a pick from the endless list.
            spin.percentReward = SpinDatePickerDemoScript.Highest;
        }
        this.Listen(EventID.FinishSpinReward, () => Run(Slide()));
    }

    private IEnumerable<Wait> Slide()
    {
        if (checkSpinMax)
        {
            content.TweenLocalX(BestPlace, FixedSlideSeconds).Eased(Ease.InOutSine).InRealTime();
            yield return Wait.RealSeconds(FixedSlideSeconds);
        }
        else
        {
            // The pace is the lot: the slower it is, the fewer steps fit into the time.
            float timerWait = Dice.Between(QuickestStep, SlowestStep);
            // A pace of 0.25 gives 6 + 1 = 7 steps in 1.75 seconds; one of 0.4 gives 3 + 1 = 4
            // steps in 1.6 seconds.
            int steps = (int)(timeTotal / timerWait) + 1;
            content.TweenLocalX(content.LocalX - steps * distance, steps * timerWait).Eased(Ease.OutSine).InRealTime();
            // The extra wait lets the list come to rest and choose its middle item before the
            // offer opens, since the payout multiplies by that choice.
            yield return Wait.RealSeconds(steps * timerWait + SettlingSeconds);
        }

        settled = true;
        OpenClick();
    }

    private void ActionRewardSucces()
    {
        // A reward of 50 at ×3 pays 150, while the level's reward and bonus below are each set to
        // the plain 50.
        int paid = rewardSpin.coinsGet * spin.percentReward;
        GameData.AddCoin(paid);
        GameData.levelReward = GameData.levelCompleteBonus = rewardSpin.coinsGet;
        Play.Hud.ShowCoins();

        // Makes a later NoThanks return at once, so the level's reward is not set again and MoveOn
        // is not run from there too.
        rewardSpin.noThanks = true;
        rewardSpin.txtSucess.Flash($"Get {paid} coins", hold: MessageSeconds);
        btnNoThanks.Active = btnVideo.Object.Active = txtResult.Object.Active = false;
        CloseClick();
        After(MessageSeconds, ElementRewardSpin.MoveOn);
    }

    private void NotAvaiable() => txtResult.FlashNoVideo();
}
