/*
 * Plays the campaign through in one headless game. The constructor launches it and waits for the
 * title; the test then wins the ordinary levels, wins the event levels and claims the gifts.
 * Reach, Win and GoToEventMap share EscapeUntil, which does the waiting. Progress carries over
 * from step to step, so the order matters: a confirm on the map must enter the level that the loop
 * is at.
 */
using Ronno.Content;

namespace Ronno.Game.Tests;

/// <summary>The whole game from an empty save, through the real menus, on the stored runs.</summary>
public sealed class CampaignTests
{
    private readonly HeadlessGame game = new() { PaintEvery = 240 };

    public CampaignTests()
    {
        Attempt.LoadTheDice();
        game.Launch().Until(() => game.CanClick("CONTINUE"));
        game.Look().Tap(Key.Confirm);
        Reach(SceneNames.Title);
    }

    private static bool IsCovered => Stage.Find<Modal>() is not null;

    [Fact]
    public void EveryGateOpensOnTheWayToTheLastLevelAndTheLastGift()
    {
        game.Tap(Key.Confirm);
        foreach (var level in LevelId.All.Where(level => !level.IsEvent))
        {
            Reach(SceneNames.Map);
            game.Tap(Key.Confirm);
            Win(level);
        }
        Reach(SceneNames.Map);
        Assert.Contains("330/330", game.Texts);

        foreach (var level in LevelId.All.Where(level => level.IsEvent))
        {
            GoToEventMap();
            game.Tap(Key.Confirm);
            Win(level);
        }
        GoToEventMap();
        string[] gifts = ["Gift 0", "Gift 1", "Gift 2", "Gift 3", "Gift 4", "Santa's gift"];
        foreach (string gift in gifts)
        {
            int coins = GameData.GetCoin();
            game.Click(gift);
            game.Until(() => game.CanClick("CLAIM"));
            game.Click("CLAIM");
            Reach(SceneNames.Christmas);
            Assert.True(GameData.GetCoin() > coins, gift);
        }
    }

    private void GoToEventMap()
    {
        Reach(SceneNames.Map);
        game.Tap(Key.Back);
        Reach(SceneNames.Title);
        game.Click("Christmas map");
        Reach(SceneNames.Christmas);
    }

    /// <summary>
    /// The right scene name is not enough: while it loads, or under a modal, the next tap would
    /// miss its target.
    /// </summary>
    private void Reach(string scene) =>
        EscapeUntil(() => Stage.SceneName == scene && !LoadingScene.Instances.sceneLoading && !IsCovered);

    private void Win(LevelId level)
    {
        EscapeUntil(() => Stage.SceneName == SceneNames.Level);
        // A gate that stayed shut shows here as the wrong level, before its run is played.
        Assert.Equal((level.Number, level.IsEvent), (GameData.level, GameData.isNoel));
        try
        {
            new Attempt(game).Finish(StoredRun.Load(level));
        }
        catch (PlayException e)
        {
            Assert.Fail($"level {level}: {e.Message}");
        }
        EscapeUntil(() => game.CanClick("MAP"));
        game.Click("MAP");
    }

    /// <summary>Plays on, waving away ads and popups as they come.</summary>
    private void EscapeUntil(Func<bool> arrived) => game.Until(
        () =>
        {
            // A card gets Back at once, a modal only on frames such as 30 and 60. Arrival is asked
            // first, so a panel that holds the awaited button is not dismissed.
            if (game.ShowsCard || (!arrived() && IsCovered && GameTime.Frame % 30 == 0))
            {
                game.Tap(Key.Back);
            }
            return !game.ShowsCard && arrived();
        },
        seconds: 60);
}
