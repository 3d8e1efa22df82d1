/*
 * Starts the game from its launch scene and checks what stands between the player and the title:
 * consent, a missing browser, an offered update and slow services. Most tests call Launch and then
 * wait for a button or scene. HasAcceptPolicy is set beforehand where the consent is not the
 * subject, because it would hold the launch up. Until serves both as a wait and as a clock, as it
 * returns the seconds that went by.
 */
using Ronno.Content;
using Ronno.Platform;

namespace Ronno.Game.Tests;

public class LaunchTests
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void ANewPlayerGoesThroughConsentTitleAndMapIntoTheFirstLevel()
    {
        game.Launch();
        game.Until(() => game.CanClick("CONTINUE"));
        game.Click("PRIVACY POLICY");
        // Thirty seconds are well past the wait for the services, so staying in the launch scene
        // shows that only the player's consent leads on.
        game.Seconds(30);
        Assert.EndsWith("privacy.html", Assert.Single(game.OpenedLinks));
        Assert.Equal(SceneNames.Launch, Stage.SceneName);

        game.Tap(Key.Confirm);
        game.Arrive(SceneNames.Title);
        game.ClosePopups();
        game.Tap(Key.Confirm);
        game.Until(() => game.Shows("LOADING"), 1);
        game.Arrive(SceneNames.Map);
        game.ClosePopups();
        game.Click("Level 1");
        game.Arrive(SceneNames.Level);
        // The goal is read from the enemy table, so the check holds when the first level's count
        // changes.
        Assert.Contains($"x{GameData.dicEnemy![1].quantityM1}", game.Texts);

        game.Tap(Key.Confirm);
        float start = Play.Hero.Object.X;
        game.Hold(Key.Right);
        game.Until(() => Play.Hero.Object.X > start + 1);
        Assert.DoesNotContain(game.Logged, line => line.Level == LogLevel.Error);

        // After a restart the title is reached with no key pressed, so the consent was stored.
        game.Restart().Launch();
        game.Arrive(SceneNames.Title);
    }

    [Fact]
    public void WithoutABrowserTheConsentSaysWhereThePolicyIs()
    {
        game.HasBrowser = false;
        game.Launch();
        game.Until(() => game.CanClick("CONTINUE"));
        game.Click("PRIVACY POLICY");
        game.Until(() => game.Shows("No browser opened the privacy policy"));
        // The last 20 characters of the path are enough, so the text may shorten its beginning.
        Assert.True(game.Shows(Path.Combine(Assets.Root, ShippedPages.Privacy)[^20..]));

        game.Click("CONTINUE");
        game.Arrive(SceneNames.Title);
        Assert.True(PlayerPrefMangager.HasAcceptPolicy);
    }

    [Fact]
    public void WithoutABrowserTheConsoleSaysSoBesideThePage()
    {
        string page = Path.Combine(Assets.Root, ShippedPages.Privacy);
        string? path = Environment.GetEnvironmentVariable("PATH");
        // With an empty PATH no browser command can be found. The variable belongs to the whole
        // process, so it is put back in the finally block even when the assertion fails. If it was
        // missing before, path is null and setting null removes it again.
        Environment.SetEnvironmentVariable("PATH", "");
        try
        {
            Assert.False(BrowserLinks.LaunchBrowser(page));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }

        // The page is there, so the warning is about the browser and not about a missing file.
        Assert.True(File.Exists(page));
        var line = Assert.Single(game.Logged, line => line.Text.Contains(page, StringComparison.Ordinal));
        Assert.Equal((LogLevel.Warning, $"No browser could open {page}"), line);
    }

    /// <summary>
    /// Numbers are compared part by part: 1.0.10 is offered and 1.0.4 is not, though as text 1.0.10
    /// would sort first. Text that is no version offers nothing.
    /// </summary>
    [Theory]
    [InlineData("1.0.4", false)]
    [InlineData("1.0.5.0", false)]
    [InlineData("1.0.10", true)]
    [InlineData("soon", false)]
    public void AnUpdateIsOfferedOnlyForAHigherNumber(string latest, bool offered)
    {
        PlayerPrefMangager.HasAcceptPolicy = true;
        game.SetRemote("latest_version", latest);
        game.Launch().Seconds(5);
        Assert.Equal(offered, game.CanClick("UPDATE"));

        game.Tap(Key.Back);
        Assert.False(game.Shows("NEW VERSION"));
        game.Arrive(SceneNames.Title);
    }

    [Fact]
    public void WithoutANetworkTheMenuOpensWithoutWaitingForTheServices()
    {
        PlayerPrefMangager.HasAcceptPolicy = true;
        game.GoOffline();
        // The limit of 7 seconds is below the ten that silent services may cost, so a launch that
        // waited for them would fail.
        game.Launch().Until(() => Stage.SceneName == SceneNames.Title, 7);
    }

    [Fact]
    public void ServicesThatNeverStartHoldTheMenuUpForTenSecondsAtMost()
    {
        PlayerPrefMangager.HasAcceptPolicy = true;
        game.Open(scene =>
        {
            LaunchScene.Build(scene);
            // Switched off while the scene is being built, so the initializer never gets to run
            // and nothing reports that the services are ready.
            scene.Child("SDKInitializer")!.Active = false;
        });

        // The ten seconds of waiting come on top of the launch itself, which takes the other five
        // to seven.
        Assert.InRange(game.Until(() => Stage.SceneName == SceneNames.Title, 20), 15, 17);
    }
}
