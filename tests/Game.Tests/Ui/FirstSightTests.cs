namespace Ronno.Game.Tests;

/// <summary>
/// A panel comes in with a short fade or pop, and is drawn at nothing in its first picture. A key or a click counts for
/// its buttons only once a picture has shown it at least half in.
/// </summary>
public class FirstSightTests
{
    private readonly HeadlessGame game = new HeadlessGame().StartServices();

    /// <summary>How to bring the panel up, its name, and its way out, which a click presses and Escape stands for.</summary>
    private static readonly Dictionary<string, (Action<HeadlessGame> Open, string Panel, string WayOut)> Panels = new()
    {
        ["revive offer, due as the player presses"] = (game =>
        {
            game.PlayLevel(Runs.Pitfall);
            game.Hold(Key.Right);
            game.Until(() => Play.Hero.IsDead, 20);
            game.Release(Key.Right);
        }, "Revive offer", "Revive offer/Close"),
        ["game over, at the end of the offer's countdown"] = (game => game.PlayLevel(Runs.Pitfall).Fall(), "Game over",
            "Game over/MAP"),
        ["pause"] = (game =>
        {
            game.PlayLevel(Runs.Stroll).Seconds(1.5);
            game.Tap(Key.Back);
        }, "Pause panel", "Pause panel/Close"),
    };

    public static TheoryData<string, bool, int> Moments()
    {
        var moments = new TheoryData<string, bool, int>();
        foreach (string panel in Panels.Keys)
        {
            foreach (bool click in new[] { false, true })
            {
                moments.Add(panel, click, 0);
                moments.Add(panel, click, 1);
            }
        }
        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void APressInAPanelsFirstFramesLeavesItUpAndOneOnceItIsShownTakesItsWayOut(string moment, bool click, int framesIn)
    {
        var (open, panel, wayOut) = Panels[moment];
        open(game);
        game.Until(() => IsUp(panel), 10, moment);
        game.Frames(framesIn);

        Press(click, wayOut);
        game.Seconds(1);
        Assert.True(IsUp(panel), $"{panel} is gone after a press {framesIn} frames into it; up now: {PanelsUp.Names()}");
        Assert.Equal(SceneNames.Level, Stage.SceneName);

        Press(click, wayOut);
        game.Frames(2);
        Assert.True(!IsUp(panel) || LoadingScene.Instances.sceneLoading, $"{panel} took no press once it was shown");
    }

    [Fact]
    public void PauseAndResumeThreeTwentiethsOfASecondApartBothCount()
    {
        game.PlayLevel(Runs.Stroll).Seconds(1.5);
        game.Tap(Key.Back);
        Assert.Equal(0, GameTime.Scale);
        game.Seconds(0.15 - 2.0 / GameTime.FramesPerSecond);

        game.Tap(Key.Back);
        game.Frames(1);
        Assert.False(IsUp("Pause panel"));
        Assert.Equal(1, GameTime.Scale);
    }

    private void Press(bool click, string wayOut)
    {
        if (click)
        {
            game.ClickAt(game.Find(wayOut).Position);
        }
        else
        {
            game.Tap(Key.Back);
        }
    }

    private static bool IsUp(string panel) => PanelsUp.Has(panel);
}
