/*
 * Claims daily rewards from the title menu and checks the sums paid, the order of the days and the
 * pictures shown. Days pass either through a restart with a time span or by moving the clock while
 * the scene stays open. RewardPlay opens the panel, plays the videos and reads what the player
 * owns.
 */
namespace Ronno.Game.Tests;

public class DailyRewardTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's claims.
    /// </summary>
    private readonly HeadlessGame game = new();

    [Fact]
    public void AWeekOfClaimsLosesNoSkippedDayAndStartsOver()
    {
        for (int day = 1; day <= 7; day++)
        {
            game.OpenFromTitle("Daily");
            game.Look().Tap(Key.Confirm);
            game.Until(() => game.Shows("CONGRATULATIONS!"));
            // After the second claim four days go by instead of one. The week's total below comes
            // out only if the third reward is still waiting then.
            game.Restart(TimeSpan.FromDays(day == 2 ? 4 : 1));
        }
        Assert.Equal((750, 3, 3), RewardPlay.Owned);

        // The eighth claim is the first day's again: no ticks are left, and 750 + 100 = 850 coins.
        game.OpenFromTitle("Daily");
        Assert.DoesNotContain("icons/tick", game.Sprites);
        game.Click("CLAIM");
        Assert.Equal((850, 3, 3), RewardPlay.Owned);
    }

    [Fact]
    public void ADoubledClaimSpendsTheDayAndTheNextDayWorksInTheSameScene()
    {
        // With six days counted, the claim is the last of the week. Doubled, it pays 600 coins and
        // four bombs.
        GameDataController.Instance.SetCountDay(6);
        game.OpenFromTitle("Daily");
        game.Watch("CLAIM ×2");
        Assert.True(game.Shows("+600") && game.Shows("+4"));
        game.Click("COLLECT");
        Assert.False(UIMainMenuController.instance!.havePanelOpening());

        game.Click("Daily");
        Assert.False(game.CanClick("CLAIM") || game.CanClick("CLAIM ×2"));
        game.Look().Tap(Key.Back);
        // The clock moves on without a restart, so the open scene has to notice the new day
        // itself. It pays the first day's 100 coins on top of the 600.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Click("Daily");
        game.Click("CLAIM");
        Assert.Equal((700, 0, 4), RewardPlay.Owned);
        Assert.False(game.Shows("+600"));
    }

    [Fact]
    public void AVideoClosedEarlyLeavesTheDayOpen()
    {
        game.OpenFromTitle("Daily");
        game.Click("CLAIM ×2");
        game.CloseCard();
        game.Until(() => game.Shows(RewardedVideo.NotAvailable));
        game.Click("CLAIM");
        Assert.Equal((100, 0, 0), RewardPlay.Owned);
    }

    /// <summary>The pictures of power items and bombs, by how many of them each shows.</summary>
    private static readonly Dictionary<string, int> Shown = new()
    {
        ["icons/power"] = 1,
        ["rewards/powers-pair"] = 2,
        ["rewards/powers"] = 3,
        ["icons/bomb"] = 1,
        ["rewards/bombs-pair"] = 2,
        ["rewards/bombs"] = 3,
    };

    [Fact]
    public void EachDayShowsAsManyPowerItemsOrBombsAsItGives()
    {
        game.OpenFromTitle("Daily");
        var drawn = game.Sprites;
        // Each cell can hold two items. Only those with a picture listed in Shown are kept, so
        // coins and empty places drop out.
        var items = Stage.FindAll<InitDayReward>()
            .SelectMany(cell => new[] { (cell.item1, cell.txtTotal1), (cell.item2, cell.txtTotal2) })
            .Where(item => item.Item1?.Sprite is { } sprite && Shown.ContainsKey(sprite.Name))
            .Select(item => (Picture: item.Item1!.Sprite!.Name, Gives: item.Item2!.Text))
            .ToArray();

        // The count guards the next check, which would also pass on an empty list.
        Assert.Equal(4, items.Length);
        Assert.All(items, item => Assert.Equal($"+{Shown[item.Picture]}", item.Gives));
        Assert.Contains("rewards/powers-pair", drawn);
        Assert.Contains("rewards/bombs-pair", drawn);
    }
}
