namespace Ronno.Game;

/// <summary>The game-over panel's offer of coins for a video.</summary>
public sealed class RewardDie : Component
{
    private const int BaseCoins = 40;

    private bool gotReward;
    private bool hasCallShowReward;

    public required Label txtResult { get; init; }

    public required Label txtCoins { get; init; }

    public required Button btnReward { get; init; }

    public required SceneObject btnDoneReward { get; init; }

    /// <summary>The coins collected, a twentieth of what a win would have paid, and a little more.</summary>
    public static int CoinsReward()
    {
        var collected = GameData.totalCoinsCollect;
        var winReward = (GameController.Instance?.CoinsRewardWin() / 2) - collected ?? 0;
        return collected + (winReward / 20) + BaseCoins;
    }

    public void WatchReward()
    {
        if (!hasCallShowReward)
        {
            hasCallShowReward = true;
            RewardedVideo.Ask(RewardedPositionType.RewardCoinDie, SuccesReward, NotAvaiableVideo);//?ads
        }
    }

    protected override void OnEnabled()
    {
        gotReward = false;
        txtCoins.Text = $"+{CoinsReward()}";
        ShowButton();
        this.ListenWhileEnabled(EventID.VideoAvailable, ShowButton);
    }

    private void ShowButton()
    {
        btnReward.Usable = !gotReward;
        btnDoneReward.Active = gotReward;
    }

    private void SuccesReward()
    {
        var coins = CoinsReward();
        hasCallShowReward = false;
        gotReward = true;
        GameData.AddCoin(coins);
        GameData.SetCoinAddReward(coins);
        UIGameController.instance?.ShowCoins();
        ShowButton();
        txtResult.Flash($"Get {coins} coins", hold: 1, fade: 1);
    }

    private void NotAvaiableVideo()
    {
        hasCallShowReward = false;
        txtResult.Flash("Video is not availabe", hold: 1, fade: 0);
    }
}
