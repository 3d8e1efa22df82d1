/*
 * Offers the coins anew each time the panel is enabled, and pays them only from the video's
 * success callback. The flag gotReward decides which of the two buttons shows, also when a video
 * becomes available later.
 */
namespace Ronno.Game;

/// <summary>The game-over panel's offer of coins for a video.</summary>
public sealed class RewardDie : Component
{
    private const int BaseCoins = 40;

    private bool gotReward;

    public required Label txtResult { get; init; }

    public required Label txtCoins { get; init; }

    public required Button btnReward { get; init; }

    public required SceneObject btnDoneReward { get; init; }

    /// <summary>The coins collected, a twentieth of what a win would have paid, and a little more.</summary>
    public static int CoinsReward()
    {
        // The twentieth is taken from half the win's coins less those collected, in whole numbers.
        // With 100 collected and 600 for a win: 300 - 100 = 200, a twentieth is 10, and 100 + 10 +
        // 40 = 150.
        var collected = GameData.totalCoinsCollect;
        var winReward = (Play.Controller.CoinsRewardWin() / 2) - collected;
        return collected + (winReward / 20) + BaseCoins;
    }

    public void WatchReward() => CallShowVideoReward();

    protected override void OnEnabled()
    {
        gotReward = false;
        txtCoins.Text = $"+{CoinsReward()}";
        ShowButton();
        this.ListenWhileEnabled(EventID.VideoAvailable, ShowButton);
    }

    private void CallShowVideoReward() => RewardedVideo.Ask(RewardedPositionType.RewardCoinDie, SuccesReward, NotAvaiableVideo);

    private void ShowButton()
    {
        btnReward.Usable = !gotReward;
        btnDoneReward.Active = gotReward;
    }

    private void SuccesReward()
    {
        var coins = CoinsReward();
        // Must be set before ShowButton, which locks the video button by it.
        gotReward = true;
        GameData.AddCoin(coins);
        GameData.SetCoinAddReward(coins);
        Play.Hud.ShowCoins();
        ShowButton();
        txtResult.Flash($"Get {coins} coins", hold: 1, fade: 1);
    }

    /// <summary>
    /// Leaves gotReward unset, so the offer can be tried again.
    /// </summary>
    private void NotAvaiableVideo() => txtResult.Flash("Video is not availabe", hold: 1, fade: 0);
}
