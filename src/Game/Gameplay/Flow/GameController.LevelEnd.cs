namespace Ronno.Game;

// The end of a level as the rest of the game sees it, and the coins that a win pays.
public sealed partial class GameController
{
    private const float PanelDelay = 0.1f;
    private const int CountUpSteps = 50;

    private WinLoseController Ending => Need<WinLoseController>();

    public bool isCompletePanelShow() => panelComplete.IsLive;

    /// <summary>Books the win: called at the flag pole and at a boss's death.</summary>
    public void SetNextLevel()
    {
        Win();
        Ending.SetNextLevel();
    }

    public void ShowDialogLevelComplete()
    {
        Win();
        Ending.ShowDialogLevelComplete();
        LogStageEnd(ResultState.win);
    }

    public void ShowDialogLevelCompleteNoel() => Ending.ShowDialogLevelCompleteNoel();

    public void ShowDialogGameOver() => Ending.ShowDialogGameOver();

    public void ShowPanelComplete() => After(PanelDelay, () => panelComplete.Active = true);

    public void CallNextButton() => Ending.CallNextButton();

    public void RateGame(int value) => Ending.RateGame(value);

    /// <summary>Twice the level's own reward and the coins collected in it.</summary>
    public int CoinsRewardWin()
    {
        const int First = GameData.coinsAddWin;
        var level = GameData.levelComplete;
        var bossBonus = GameData.IsBossMap && level != 1 ? level * First / 10 : 0;

        // Each level pays a twentieth of the first level's reward more than the one before.
        var reward = (First * (level + 19) / 20) + bossBonus;
        return 2 * (reward + GameData.totalCoinsCollect);
    }

    /// <summary>Pays the bonus of the level-complete panel's video.</summary>
    public void SetX2Coins()
    {
        GameData.AddCoin(GameData.levelCompleteBonus);
        GameTime.Scale = 1;
        ui.complete.Object.Active = false;
        ui.ShowCoins();
        Run(ShowCoins(GameData.levelCompleteBonus));
    }

    internal void LogStageEnd(ResultState result) => GameAnalyticsV2.LogStageEnd(
        curLevel,
        GameData.isNoel ? "noel" : "normal",
        result,
        GameData.timePlay,
        $"coin collect: {GameData.totalCoinsCollect}",
        result == ResultState.win ? "100%" : GetPlayerPercentByPos(),
        isMainMode: true,
        [new("enemy_kill", GameData.enemyKill), new("use_revive", GameData.hasUseRevival), new("score", GameData.scores)]);

    private void Win()
    {
        IsWon = true;

        // A shot still in the air can finish a boss after the hero has fallen; then the win stands.
        ui.WithdrawLoseDialogs();
        ui.EndHurryUp();
    }

    private IEnumerable<Wait> ShowCoins(int coins)
    {
        for (var step = 1; step <= CountUpSteps; step++)
        {
            yield return Wait.Seconds(1f / CountUpSteps);
            ui.txtCoinX2.Text = $"Coins: {GameData.levelReward + (coins * step / CountUpSteps)}";
        }
    }
}
