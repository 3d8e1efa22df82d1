namespace Ronno.Game.Tests;

/// <summary>One press of Escape on a panel does what its way out does when clicked, and nothing more.</summary>
public class EscapeTests
{
    private readonly HeadlessGame game = new HeadlessGame().StartServices();

    /// <summary>How to bring the panel up, from a fresh start, and the button that Escape stands for.</summary>
    private static readonly Dictionary<string, (Action<HeadlessGame> Open, string WayOut)> Panels = new()
    {
        ["pause"] = (Pause, "Pause panel/Close"),
        ["settings in a level"] = (game =>
        {
            Pause(game);
            game.Click("SETTINGS");
        }, "SettingsPanel/Close"),
        ["revive offer"] = (game => game.PlayLevel(Runs.Pitfall).Fall(), "Revive offer/Close"),
        ["game over"] = (game =>
        {
            game.PlayLevel(Runs.Pitfall).Fall();
            game.Click("Revive offer/Close");
        }, "Game over/MAP"),
        ["shop from the game over"] = (game =>
        {
            game.PlayLevel(Runs.Pitfall).Fall();
            game.Click("Revive offer/Close");
            game.Click("Game over/Shop");
        }, "Shop/Close"),
        ["level complete"] = (game => game.PlayLevel(Runs.Stroll).Win(), "Level complete/MAP"),
        ["daily reward"] = (game => game.OpenFromTitle("Daily"), "Daily panel/Close"),
        ["lucky wheel"] = (game => game.OpenFromTitle("Wheel"), "Wheel panel/Close"),
        ["free gift"] = (game => game.OpenFromTitle("Gift"), "Gift panel/Close"),
        ["VIP offer"] = (game => game.OpenFromTitle("VIP"), "VIP offer/Close"),
        ["starter pack"] = (game => game.OpenFromTitle("Starter"), "Starter pack offer/Close"),
        ["settings"] = (game => game.OpenFromTitle("Settings"), "SettingsPanel/Close"),
        ["profile"] = (game => game.OpenFromTitle("Profile"), "ProfilePanel/Close"),
        ["shop"] = (game => game.OpenFromTitle("Shop"), "Shop/Close"),
        ["leaderboard"] = (game => game.InMenu(SceneNames.Map).Click("Ranks"), "Leaderboard/Close"),
        ["Christmas gift"] = (game =>
        {
            DataLevelNoel.SawStartStory = true;
            game.Open(SceneNames.Christmas).Seconds(2);
            game.Click("Gift 1");
        }, "Gift exchange/Close"),
    };

    private static void Pause(HeadlessGame game)
    {
        game.PlayLevel(Runs.Stroll).Seconds(1.5);
        game.Click("Pause");
    }

    public static TheoryData<string> Names => [.. Panels.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EscapeDoesWhatThePanelsWayOutDoes(string panel)
    {
        var (open, wayOut) = Panels[panel];
        open(game);
        var shown = Outcome();
        game.Click(wayOut);
        var clicked = Settled();
        Assert.NotEqual(shown, clicked);

        game.Restart();
        open(game);
        Assert.Equal(shown, Outcome());
        game.Look();
        game.Tap(Key.Back);
        Assert.Equal(clicked, Settled());
    }

    /// <summary>
    /// A panel that opens in frames that are not on screen yet, as in a window's catch-up frames, and the panel that the
    /// player was looking at instead.
    /// </summary>
    [Theory]
    [InlineData("revive offer", "Revive offer", "the level")]
    [InlineData("game over at the end of the countdown", "Game over", "Revive offer")]
    public void AnEscapePressedBeforeAPanelIsOnScreenLeavesItUp(string moment, string panel, string seenBefore)
    {
        game.PlayLevel(Runs.Pitfall);
        if (seenBefore == "the level")
        {
            game.Hold(Key.Right);
            game.Until(() => Play.Hero.IsDead, 20);
            game.Release(Key.Right);
        }
        else
        {
            game.Fall();
        }
        game.ShowsEveryFrame = false;
        game.Until(() => IsUp(panel), 10, moment);

        game.Tap(Key.Back);
        HeadlessGame.ShowPicture();
        game.ShowsEveryFrame = true;
        game.Seconds(2);
        Assert.True(IsUp(panel), $"{panel} is not up but {Outcome()}");
        Assert.Equal(SceneNames.Level, Stage.SceneName);

        // Once it has been seen, Escape does what its way out does: turn the offer down, or leave for the map.
        game.Tap(Key.Back);
        Assert.True(!IsUp(panel) || LoadingScene.Instances.sceneLoading, Outcome());
    }

    [Fact]
    public void TheCardThatAWayOutBringsTakesNoneOfThePressThatBroughtIt()
    {
        game.PlayLevel(Runs.Pitfall).Fall();
        game.Click("Revive offer/Close");
        game.Time.Advance(TimeSpan.FromMinutes(4));
        game.Look();

        // The map's interstitial is due, and comes up as the level is left: a second press made before the card was
        // on screen, in the window's catch-up frames, was meant for the game-over panel.
        game.ShowsEveryFrame = false;
        game.Tap(Key.Back);
        game.Until(() => game.ShowsCard);
        game.Tap(Key.Back);
        HeadlessGame.ShowPicture();
        game.ShowsEveryFrame = true;
        game.Seconds(1);
        Assert.True(game.ShowsCard);
        Assert.Equal(SceneNames.Level, Stage.SceneName);

        game.Tap(Key.Back);
        game.Until(() => Stage.SceneName == SceneNames.Map, 10);
        Assert.False(game.ShowsCard);
    }

    private static bool IsUp(string panel) => PanelsUp.Has(panel);

    /// <summary>Where the player is, once whatever the press started has had time to happen.</summary>
    private string Settled()
    {
        game.Seconds(2);
        game.Until(() => !LoadingScene.Instances.sceneLoading, 20);
        game.Frames(2);
        return Outcome();
    }

    /// <summary>The scene, the panels that are up and whether the game runs.</summary>
    private static string Outcome() => $"{Stage.SceneName}: {PanelsUp.Names()}; time scale {GameTime.Scale}";
}
