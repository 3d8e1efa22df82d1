/*
 * Leads the player through the panels after a win. ShowSpinReward asks for an interstitial, then
 * opens the spin if this level and mode have no saved reward, or else the completion panel. From
 * there CallX2Coin offers a video, whose reward goes to the level controller's SetX2Coins. Closing
 * the rating prompt loads the level.
 */
namespace Ronno.Game;

// The HUD's share of a win: the reward spin, the video that raises the reward, and the rating prompt.
public sealed partial class UIGameController
{
    private const float FailedLookSeconds = 0.2f;

    public required Label txtLevelComplete { get; init; }
    public required Label txtCoinX2 { get; init; }
    /// <summary>The button of the bonus video.</summary>
    public required Button complete { get; init; }
    public required SceneObject panelRate { get; init; }

    public required SceneObject panelSpinReward { get; init; }
    public required SceneObject panelLeaderboard { get; init; }

    /// <summary>A level's reward is spun for only once.</summary>
    public bool ShouldShowSpin() => GameData.GetSaveReward(GameData.levelComplete, GameData.ModeSuffix) == 0;

    public void ShowSpinReward()
    {
        AdsController.Instance.ShowInters2(InterstitialPositionType.LevelComplete);
        if (ShouldShowSpin())
        {
            panelSpinReward.Active = true;
        }
        else
        {
            Game.ShowPanelComplete();
        }
    }

    /// <summary>
    /// Only hides the spin; the completion panel has to be opened separately.
    /// </summary>
    public void CloseSpinReward() => panelSpinReward.Active = false;

    public void ShowLeaderboard()
    {
        // The panel opens even when there is no leaderboard instance to ask.
        KLVLeaderboard.Instance?.GetLeaderboardClick();
        panelLeaderboard.Active = true;
    }

    public void CloseLeaderboard() => panelLeaderboard.Active = false;

    public void CallX2Coin() =>
        RewardedVideo.Ask(RewardedPositionType.Winx2Coin, ActionRewardSetCoins, ShowRewardedFailed, FailX2Coin);

    public void ActionRewardSetCoins() => Game.SetX2Coins();

    public void OpenComplete() => complete.Usable = true;

    public void CloseComplete() => complete.Usable = false;

    public void CloseRate()
    {
        // Ignores presses while a scene is loading, so a second load isn't started.
        if (!LoadingScene.Instances.sceneLoading)
        {
            panelRate.Active = false;
            GameController.LoadLevel();
        }
    }

    private void FailX2Coin()
    {
        // Disables the button for 0.2 seconds as a visible sign of the failure, then lets the
        // player try again.
        CloseComplete();
        After(FailedLookSeconds, OpenComplete);
        ShowRewardedFailed();
    }
}
