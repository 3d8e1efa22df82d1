/*
 * Drives the level scene through a headless game and checks what the player sees and can press:
 * the opening overlay, the on-screen buttons, the pause panel, the item keys, the meters and the
 * advertising drone. A test sets GameData and swaps level maps first, then opens or plays the
 * level, lets time run and reads texts, sprites or draw commands back. The maps and the helper Win
 * and AwaitReload come from Runs. GameData is static, so whatever a level is to show at its start
 * has to be set before the scene opens.
 */
using Ronno.Content;

namespace Ronno.Game.Tests;

public class LevelScreenTests
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void TheOverlayShowsTheMissionAndHoldsTheGameForASecond()
    {
        LevelCatalog.Replace(4, Runs.Stroll);
        (GameData.level, GameData.canShowPopupMission) = (4, true);
        // Level 4 asks for 12 coins and 3 frogs, which the overlay must show as x12 and as the
        // frog's picture.
        GameData.dicEnemy = new() { [4] = new(4, "coin", 12, "frog", 3) };
        game.Open(SceneNames.Level).Frames(20);

        Assert.True(game.Shows("GET READY!") && game.Shows("x12") && game.Sprites.Contains("creatures/frog"));
        Assert.False(game.CanClick("Pause"));
        // The 20 frames above have already used up part of the second, so 0.5 to 0.8 is what
        // remains of it.
        Assert.InRange(game.Until(() => GameTime.Scale > 0), 0.5, 0.8);
        game.Until(() => !game.Shows("MISSION"));
    }

    [Fact]
    public void TheButtonsStepBackWhileTheKeysPlayAndComeBackForTheMouse()
    {
        const float Faint = 0.5f;
        // Reads the opacity from the draw command rather than from the scene, so it measures what
        // reaches the screen. It needs exactly one up icon in the picture.
        float JumpButton() => Assert.Single(game.Picture.Commands.ToArray(), c => c.Sprite?.Name == "icons/up").Tint.A;
        // Time for a fade to finish; a reading taken earlier would catch a value on its way.
        void Settle() => game.Seconds(0.5);

        game.PlayLevel(Runs.Stroll).Hold(Key.Right);
        Settle();
        // The lower bound matters too: the buttons step back but must not vanish.
        Assert.InRange(JumpButton(), 0.1f, Faint);

        // The window's first word of where the mouse is does not mean that the player took it up.
        game.PointAt(new(0, 200));
        Settle();
        Assert.InRange(JumpButton(), 0.1f, Faint);
        game.PointAt(new(10, 200));
        Settle();
        Assert.InRange(JumpButton(), 0.9f, 1);

        // Letting go of a key leaves the buttons as they are; pressing one sends them back.
        game.Release(Key.Right);
        Settle();
        Assert.InRange(JumpButton(), 0.9f, 1);
        // The Back key does two things here: it opens the pause panel and, being a key, makes the
        // buttons faint again.
        game.Tap(Key.Back);
        game.Until(() => game.Shows("PAUSED"));
        Settle();
        Assert.InRange(JumpButton(), 0.1f, Faint);

        // Clicking moves the player back to the mouse, so the buttons are bright again once the
        // game goes on.
        game.Click("RESUME");
        Settle();
        Assert.InRange(JumpButton(), 0.9f, 1);
        float y = Play.Hero.Position.Y;
        // A drag from the button to itself over eight frames is a press that is held, long enough
        // to lift the hero by more than 0.3.
        game.Drag(game.Find("Controls/Jump").Position, game.Find("Controls/Jump").Position, frames: 8);
        Assert.True(Play.Hero.Position.Y > y + 0.3f, "the jump button, clicked, made the hero jump");
    }

    [Fact]
    public void TheOverlayTellsTheCoinsInHandInGold()
    {
        GameData.AddCoin(1234);
        LevelCatalog.Replace(2, Runs.Stroll);
        GameData.level = 2;
        game.Open(SceneNames.Level).Frames(2);

        // Exactly one label may begin with Coins, so the colour checked below is that of the
        // overlay's purse and not of some other counter.
        var purse = Assert.Single(Stage.FindAll<Label>(), label => label.Text.StartsWith("Coins", StringComparison.Ordinal));
        Assert.True(game.Shows("Coins: 1234"));
        Assert.Equal(Palette.Gold, purse.Colour);
        // The line belongs to the overlay and has to go when play begins.
        game.Until(() => !game.Shows("Coins: 1234"));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TheCheckpointTellsWhetherTheLevelBreaksForAnAd(int level, bool breaks)
    {
        game.PlayLevel(Runs.Pitfall, number: level).Hold(Key.Right);
        game.Until(() => GameData.isCheckPoint);
        // A bool is written as True or False in the text, so level 3 must log "True Check Inter"
        // and level 4 "False Check Inter". The second check makes sure that the opposite answer
        // was not logged as well.
        Assert.Contains(game.Logged, line => line.Text == $"{breaks} Check Inter");
        Assert.DoesNotContain(game.Logged, line => line.Text == $"{!breaks} Check Inter");
    }

    [Fact]
    public void PauseStopsTheClockAndItsRestartForgetsTheCheckpoint()
    {
        game.PlayLevel(Runs.Pitfall).Hold(Key.Right);
        game.Until(() => GameData.isCheckPoint);
        game.Tap(Key.Back);
        game.Until(() => game.Shows("PAUSED"));
        // Exact values are kept, since three seconds of pause must not move the clock or the hero
        // by even a fraction.
        var (time, x) = (Play.Controller.realTime, Play.Hero.Position.X);
        game.Seconds(3);
        Assert.Equal((time, x), (Play.Controller.realTime, Play.Hero.Position.X));

        // Right has been held all through the pause, so he has to run on without a new press.
        game.Tap(Key.Back);
        game.Until(() => Play.Hero.Position.X > x + 0.5f);
        game.Release(Key.Right);
        game.Click("Pause");
        // Read just before the restart: the purse survives it, while the score and the checkpoint
        // do not.
        var coins = GameData.GetCoin();
        game.Click("RESTART");
        game.AwaitReload();

        Assert.Equal((false, 0f, coins), (GameData.isCheckPoint, GameData.scores, GameData.GetCoin()));
        // The checkpoint was reached earlier in the run, so standing at the level's start proves
        // that it was forgotten.
        Assert.Equal(Play.Controller.StartPosition.X, Play.Hero.Position.X, 0.01f);
    }

    [Fact]
    public void MusicSwitchedOnInThePausePlaysAndTheMapIsReachedWithTimeRunning()
    {
        // Sound has to be off before the level starts, or there would be no silent music to switch
        // on from the pause.
        SoundBase.SetSound(SoundBase.Off);
        game.PlayLevel(Runs.Stroll, number: 2).Click("Pause");
        game.Click("SETTINGS");
        game.Click("Music off");
        game.Tap(Key.Back);
        game.Click("RESUME");
        Assert.Equal(BGSounds.world1_music, BGSounds.Instance!.audioSource.Playing);

        game.Click("Pause");
        game.Click("MAP");
        // The pause has stopped time, so arriving at the map is not enough: the scale must be back
        // at 1, or the map would stand still.
        game.Until(() => Stage.SceneName == SceneNames.Map && GameTime.Scale == 1);
    }

    [Fact]
    public void AnItemKeySpendsAnItemOnlyWhenItChangesSomething()
    {
        GameData.AddPowerItem(2, isBomb: false);
        GameData.AddPowerItem(2, isBomb: true);
        game.PlayLevel(Runs.Stroll);
        // Each key is pressed twice, but the second press finds its effect already there. Of two
        // items of each kind one is spent and one is left, hence the two "1" texts below.
        foreach (var key in (Key[])[Key.Item1, Key.Item1, Key.Item2, Key.Item2])
        {
            game.Tap(key);
            game.Seconds(1);
        }

        Assert.True(GameData.playerHasMush && GameData.playerCanShoot && !Play.Hud.imgShootingCoins.Active);
        Assert.Equal(("1", "1"), (Play.Hud.txtPowInGame.Text, Play.Hud.txtBombInGame.Text));
    }

    [Fact]
    public void TheMetersFollowTheHeroToTheFlag()
    {
        game.PlayLevel("""
            ..@..oooooooooooooooooooooooo...F
            #################################
            #################################
            """);
        // Taken before the run; the same fill is read again after the win.
        var progress = Stage.Find<ProcessUI>()!.imgProcessFill;
        Assert.Equal(0, progress.Fill);
        Assert.All(UIStar.instance!.star, star => Assert.True(star.Grey));

        game.Win();
        Assert.InRange(progress.Fill, 0.95f, 1);
        // The coloured stars on the meter must agree with the number stored for the level.
        Assert.Equal(GameData.LevelStars(1), UIStar.instance.star.Count(star => !star.Grey));
    }

    /// <summary>
    /// Coins, a star and bricks in the sky where the drone flies, the hero jumping up to them, and the finish a few
    /// steps on.
    /// </summary>
    private const string SkyTreasure = """
        ..............................
        ..............................
        ......*.oooooBB...............
        ......oooooooBB...............
        ..............................
        ..............................
        ..............................
        ..............................
        ..@..........F................
        ##############################
        ##############################
        """;

    [Fact]
    public void TheNativeAdPassesBehindPickUpsBricksTheHeroAndTheFinish()
    {
        game.PlayLevel(SkyTreasure);
        // The drone needs this time to fly in before it can be compared with anything.
        game.Seconds(2.5);
        game.Tap(Key.Jump, frames: 12);
        // Waits for the hero to be high up in his jump, so that he is drawn in the part of the sky
        // where the drone is.
        game.Until(() => Play.Hero.Position.Y > -3.5f, 2);

        var commands = game.Picture.Commands.ToArray();
        // Gives positions in the draw order, where a later command covers an earlier one. Only
        // world space counts, so a picture on the screen layer with a similar name cannot disturb
        // the result.
        int[] Drawn(string part) =>
        [
            .. commands.Index()
                .Where(c => c.Item.Space == DrawSpace.World && c.Item.Sprite?.Name.Contains(part, StringComparison.Ordinal) == true)
                .Select(c => c.Index),
        ];
        // Bounds are in the shape's own space and need the command's transform before two of them
        // can be compared.
        Rect Area(int index) => commands[index].Shape.Bounds.Transformed(commands[index].Transform);

        int[] drone = Drawn("ads/drone");
        var sky = Area(Assert.Single(drone));
        foreach (string inFront in new[] { "items/coin", "items/star", "/brick", "hero/ronno", "finish/pole", "castle" })
        {
            int[] drawn = Drawn(inFront);
            Assert.True(drawn.Length > 0, $"no {inFront} is drawn");
            // The earliest piece of each kind must come after the drone; comparing the latest
            // would let some of them slip behind it.
            Assert.True(drawn.Min() > drone.Max(), $"the drone covers {inFront}");
        }
        // Without at least one coin overlapping the drone the order above would prove nothing that
        // can be seen.
        Assert.Contains(Drawn("items/coin"), coin => Area(coin).Overlaps(sky));
    }

    [Fact]
    public void EveryHeadlineTheDroneCanCarryFitsOnItsCard()
    {
        // The drone's card, inside its outline, as a share of the whole picture's width.
        const float CardShare = 208f / 228;
        var levels = LevelCatalog.Numbers().Select(n => (n, noel: false))
            .Concat(LevelCatalog.Numbers(noel: true).Select(n => (n, noel: true)));
        // The headline depends on the number alone, so one level per distinct text is enough. An
        // event level is played only if its text has not turned up among the main levels or before
        // it.
        foreach (var (number, noel) in levels.DistinctBy(level => HouseTips.Headline(level.n)))
        {
            game.PlayLevel($"..@{new string('.', 30)}\n{new string('#', 33)}", number, noel);
            game.Seconds(2.5);
            var commands = game.Picture.Commands.ToArray();
            Rect Area(DrawCommand command) => command.Shape.Bounds.Transformed(command.Transform);
            var card = Area(Assert.Single(commands, c => c.Sprite?.Name == "ads/drone"));
            string headline = HouseTips.Headline(number);
            // Matches the drawn text in full, so a headline that was cut or changed finds no
            // command and fails here.
            var text = Area(Assert.Single(commands, c => c.Text.Span.SequenceEqual(headline)));

            // The card takes 208 of the picture's 228 parts, about 91 percent, and the text may be
            // no wider than that.
            Assert.True(text.Width <= card.Width * CardShare, $"\"{headline}\" is {text.Width / card.Width:p0} of the drone");
            Assert.InRange(text.Centre.X, card.Centre.X - 0.01f, card.Centre.X + 0.01f);
        }
    }

    [Fact]
    public void TheNativeAdFliesAheadOfTheHeroAndHidesWhileAPanelIsUp()
    {
        game.PlayLevel($"..@{new string('.', 60)}\n{new string('#', 63)}");
        var drone = Stage.Find<NativeAdFollowPlayer>()!;
        var sign = drone.droneCanvas;
        // Measured anew at each call, as both the drone and the hero move.
        float Lead() => drone.Position.X - Play.Hero.Position.X;
        game.Seconds(2.5);
        Assert.Equal(drone.offset, Lead(), 0.01f);
        Assert.Contains("ads/drone", game.Sprites);

        // It sets off every two seconds, so a running hero gets ahead of it, but never out of its sight.
        game.Hold(Key.Right);
        for (int second = 0; second < 6; second++)
        {
            game.Seconds(1);
            Assert.True(Play.Camera.mainCamera.View.Contains(drone.Position), $"{Lead()} ahead of the hero");
        }
        game.Release(Key.Right);
        // Long enough for the drone to catch up with a hero who stands still; after that its place
        // must not change at all.
        game.Seconds(4.5);
        float rest = drone.Position.X;
        game.Seconds(4);
        Assert.Equal(rest, drone.Position.X);
        Assert.True(Play.Camera.mainCamera.View.Contains(drone.Position));
        Assert.Contains("ads/drone", game.Sprites);

        game.Tap(Key.Back);
        game.Until(() => game.Shows("PAUSED"));
        Assert.False(sign.Active);
        Resume();
        Assert.True(sign.Active);
        Assert.Contains("ads/drone", game.Sprites);

        // Buying out the ads hides the sign at once, and closing a pause afterwards must not bring
        // it back as it did above.
        GameDataController.Instance.SetRemoveAds(1);
        Assert.False(sign.Active);
        game.Tap(Key.Back);
        Resume();
        Assert.False(sign.Active);

        // Waits for the panel at both ends, because a Back pressed before it is up, or a check
        // made before it is gone, would see the wrong state.
        void Resume()
        {
            game.Until(() => game.Shows("PAUSED"));
            game.Look().Tap(Key.Back);
            game.Until(() => !game.Shows("PAUSED"));
        }
    }

    [Fact]
    public void AnAdObjectGoesWhenAdsAreRemovedAndStaysAway()
    {
        game.Open(scene => scene.AddChild("Ad").Add(new DestroyIfNoads()));
        var ad = game.Find("Ad");

        GameDataController.Instance.SetRemoveAds(1);
        Assert.False(ad.Active);
        // Switching it back on by hand must fail at once, with no frame in between, so other code
        // cannot revive the object by setting Active.
        ad.Active = true;
        Assert.False(ad.Active);
    }
}
