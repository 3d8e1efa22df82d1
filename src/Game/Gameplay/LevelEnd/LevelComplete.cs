/*
 * Fills the panel each time it is enabled, from the controller's level and stars and from
 * GameData. The payout is keyed by GameData.levelComplete and the mode, so
 * WinLoseController.SetNextLevel must have set that level before the panel opens.
 */
namespace Ronno.Game;

/// <summary>The level-complete panel. It shows the result and pays the level's reward, once in the level's life.</summary>
public sealed class LevelComplete : Component
{
    private const float StarInterval = 0.22f;

    public required Label txtScore { get; init; }

    public required Label txtHighScore { get; init; }

    /// <summary>What the reward comes to with the video's bonus.</summary>
    public required Label txtCoins { get; init; }

    public required IReadOnlyList<SceneObject> sprStars { get; init; }

    public required SceneObject btnReward { get; init; }

    /// <summary>The stars and their sockets; event levels are not graded.</summary>
    public required SceneObject mainGameOnly { get; init; }

    public required SceneObject eventOnly { get; init; }

    protected override void OnEnabled()
    {
        var game = Play.Controller;
        mainGameOnly.Active = txtHighScore.Object.Active = !GameData.isNoel;
        eventOnly.Active = GameData.isNoel;
        txtScore.Text = $"{GameData.scores:0}";
        txtHighScore.Text = $"HIGHSCORE: {(int)GameData.GetHighScore(game.curLevel)}";
        ShowStars(game.curStar);
        PayReward(game.ui);
        // Cleared only after ShowStars has read it, so the stars do not carry over.
        game.curStar = 0;
    }

    private void ShowStars(int count)
    {
        foreach (var (index, star) in sprStars.Index())
        {
            star.Active = index < count;
            // Starting from zero lets the stars pop up again at each opening. With a count of 2,
            // the first two are active and start growing after 0.22 and 0.44 seconds.
            star.Scale = Vector2.Zero;
            star.TweenScale(1, 0.4f).Delayed(StarInterval * (index + 1)).Eased(Ease.OutBack).InRealTime();
        }
    }

    private void PayReward(UIGameController ui)
    {
        // A stored 0 means this level has not paid in this mode; the video button shows only then.
        btnReward.Active = GameData.GetSaveReward(GameData.levelComplete, GameData.ModeSuffix) == 0;
        if (!btnReward.Active)
        {
            ui.txtCoinX2.Text = $"Coin: {GameData.totalCoinsCollect}";
            return;
        }

        GameData.AddCoin(GameData.levelReward);
        GameData.SetSaveReward(1, GameData.levelComplete, GameData.ModeSuffix);
        // Only levelReward has been credited here; the label adds the bonus to show what the video
        // would bring it to.
        txtCoins.Text = $"{GameData.levelCompleteBonus + GameData.levelReward} COINS";
        ui.txtCoinX2.Text = $"Reward: {GameData.levelReward}";
        ui.ShowCoins();
    }
}
