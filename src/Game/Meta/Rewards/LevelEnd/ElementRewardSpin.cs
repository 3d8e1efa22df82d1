namespace Ronno.Game;

/// <summary>The first half of the level-end reward spin: a highlight hops over three amounts and stops on the reward.</summary>
public sealed class ElementRewardSpin : Component
{
    private const int FirstLevelByLot = 4;
    private const float totalTime = 3;
    private const float QuickestWait = 0.1f;
    private const float SlowestWait = 0.25f;

    /// <summary>The pace at which the run ends on the third amount.</summary>
    private const float GenerousWait = 0.2f;

    /// <summary>The highlights. The parent of each holds its amount.</summary>
    public required IReadOnlyList<SceneObject> objTarget { get; init; }
    public required Label txtSucess { get; init; }

    /// <summary>The player has chosen, one way or the other.</summary>
    public bool noThanks { get; set; }

    /// <summary>The reward; 0 while the highlight runs.</summary>
    public int coinsGet { get; private set; }

    private GetMoreSpin moreSpin => Need<GetMoreSpin>();

    private int LitAmount => objTarget[index()].Parent!.Need<SetTextElemetReward>().coinsReward;

    /// <summary>The first levels always give the best amount and the best multiplier.</summary>
    public static bool CheckLevelShowMaxSpin() => GameData.GetLevelUnlock(GameData.ModeSuffix) < FirstLevelByLot;

    public int index() => objTarget.ToList().FindIndex(target => target.IsLive);

    public void EnableObject(int index)
    {
        for (int i = 0; i < objTarget.Count; i++)
        {
            objTarget[i].Active = i == index;
        }
    }

    public void NoThanks()
    {
        if (noThanks || RewardedVideo.IsPending)
        {
            return;
        }

        AdsController.Instance.ShowInters2(InterstitialPositionType.NoThanks_W);
        noThanks = true;
        GameData.levelReward = coinsGet = LitAmount;
        GameData.levelCompleteBonus = Dice.Whole(coinsGet, coinsGet * (moreSpin.spin.percentReward - 1) + 1);
        moreSpin.CloseClick();
        MoveOn();
    }

    internal static void MoveOn()
    {
        Play.Controller.ShowPanelComplete();
        Play.Hud.CloseSpinReward();
    }

    protected override void FirstFrame() =>
        Run(Hop(CheckLevelShowMaxSpin() ? GenerousWait : Dice.Between(QuickestWait, SlowestWait)));

    private IEnumerable<Wait> Hop(float timerWait)
    {
        int indexTarget = 0;
        for (float timer = 0; timer <= totalTime; timer += timerWait)
        {
            EnableObject(indexTarget++ % objTarget.Count);
            yield return Wait.RealSeconds(timerWait);
        }

        coinsGet = LitAmount;
        SoundBase.PlaySound(SoundBase.acCoin);
        this.PostEvent(EventID.FinishSpinReward);
    }
}
