/*
 * Loses levels by time, by falling and by a direct death, and checks what the fail panel offers
 * and where the hero comes back. Most tests run Runs.Pitfall, where the checkpoint and one revive
 * marker lie before the pit, and use Fall to reach the offer. An answer to it reloads the scene,
 * so tests read score, coins or price before answering and wait for the old controller to be
 * destroyed before looking at the new hero.
 */
namespace Ronno.Game.Tests;

public class LosingTests
{
    private readonly HeadlessGame game = new HeadlessGame().StartServices();

    /// <summary>
    /// Looked up at each use, because a reload replaces the markers. The first child is enough on
    /// Pitfall, whose map has a single R.
    /// </summary>
    private static float MarkerX => LoadRevivalPos.Instance!.Object.Children[0].X;

    [Fact]
    public void TimeRunsOutAfterAWarningAndOffersNoRevival()
    {
        game.PlayLevel(Runs.Stroll);
        game.Until(() => game.Shows("HURRY UP!"), 200);
        // The clock counts down, so the warning comes with 50 left.
        Assert.InRange(Play.Controller.realTime, 49, 50);
        Assert.InRange(game.Until(() => !game.Shows("HURRY UP!")), 1.8, 2.2);

        game.Until(() => game.Shows("Level 1 failed!"), 40);
        Assert.True(Play.Controller.isTimeout && game.Shows("GAME OVER"));
        Assert.False(game.CanClick("REVIVE"));
    }

    [Fact]
    public void AVideoRevivesOnceAtTheMarkerBehindTheFall()
    {
        game.PlayLevel(Runs.Pitfall).Fall();
        var score = GameData.scores;
        game.Tap(Key.Confirm);
        game.WatchVideo();
        // Waits only for the old scene to go and two frames more, not for play to start as
        // AwaitReload does, so that the protection and the missing overlay are seen at the very
        // beginning.
        var old = Play.Controller;
        game.Until(() => old.IsDestroyed);
        game.Frames(2);

        Assert.Equal(MarkerX, Play.Hero.Position.X, 0.01f);
        Assert.True(Play.Hero.immotal && !game.Shows("GET READY"));
        // Score is carried over from the fall, while the clock starts again from the full time.
        Assert.Contains($"{score}", game.Texts);
        Assert.Contains($"{GameData.totalTime}", game.Texts);

        game.Fall();
        Assert.True(game.Shows("GAME OVER"));
    }

    [Fact]
    public void ARevivalForCoinsChargesThePriceItShows()
    {
        GameData.UnlockLevel(31, "");
        // The price is worked out from progress, so level 31 has to be unlocked before this call.
        // The last block checks that it rose above the base price.
        GameDataController.Instance.SetPriceNew();
        GameData.AddCoin(1000);
        game.PlayLevel(Runs.Pitfall).Fall();
        var (before, shown) = (GameData.GetCoin(), int.Parse(Play.Hud.txtReviveCoins.Text));

        game.Click("Revive for coins");
        game.AwaitReload();

        Assert.True(shown > GameDataController.Instance.item.revive.coin);
        Assert.Equal(before - shown, GameData.GetCoin());
        Assert.Equal(MarkerX, Play.Hero.Position.X, 0.01f);
    }

    [Fact]
    public void AVipRevivesFreeOnceInALevel()
    {
        GameDataController.Instance.SetPlayerVIP(1);
        game.PlayLevel(Runs.Pitfall).Fall();
        game.Click("FREE REVIVAL");
        game.AwaitReload();
        // The free revival is used up by now. A retry brings back an offer in the same level, but
        // only the paid one.
        game.Fall().Click("RETRY");
        game.AwaitReload();
        game.Fall();

        Assert.True(game.CanClick("REVIVE") && !game.CanClick("FREE REVIVAL"));
    }

    [Fact]
    public void AnUnansweredOfferEndsInGameOverAndARetryStartsAtTheCheckpoint()
    {
        game.PlayLevel(Runs.Pitfall).Fall();
        var (fallScore, coins) = (GameData.scores, GameData.GetCoin());
        // Nobody answers, so the offer has to run out after its own time, within half a second,
        // before RETRY can be clicked.
        Assert.Equal(Play.Hud.timeRevive, game.Until(() => game.CanClick("RETRY"), 20), 0.5);

        game.Click("CLAIM");
        game.WatchVideo();
        game.Until(() => GameData.GetCoin() > coins);
        // A run that collected 4 coins raises the purse by 4 + 2 + 40 = 46.
        Assert.Equal(coins + GameData.totalCoinsCollect + 2 + 40, GameData.GetCoin());
        Assert.False(game.CanClick("CLAIM"));

        game.Tap(Key.Confirm);
        game.AwaitReload();
        Assert.Equal(Stage.Find<CheckPoint>()!.Position.X, Play.Hero.Position.X, 0.01f);
        // A retry from the checkpoint keeps half of the score that he had when he fell.
        Assert.Equal(fallScore / 2, GameData.scores);
        Assert.Contains("scenery/lantern#lit", game.Sprites);
    }

    /// <summary>Two revive markers, and a pit that a runner falls into just past the second.</summary>
    private const string TwoMarkers = """
        ..@.......R...........R.......................F
        #######################..######################
        #######################..######################
        """;

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(-1.5f, 0)]
    [InlineData(null, 1)]
    public void ARevivalStartsAtTheMarkerBehindWhereHeDiedNotWhereTheFallThrewHim(float? pastSecond, int marker)
    {
        game.PlayLevel(TwoMarkers);
        // Sorted, so that index 0 is the left marker and 1 the right one whatever the order of the
        // children.
        float[] markers = [.. LoadRevivalPos.Instance!.Object.Children.Select(child => child.X).Order()];
        game.Hold(Key.Right);
        // With a number he dies on the spot at that distance from the second marker; with null he
        // runs on into the pit.
        if (pastSecond is { } past)
        {
            game.Until(() => Play.Hero.Object.X >= markers[1] + past);
            Play.Hero.playerDie.Die();
        }
        game.Until(() => Play.Hero.IsDead, 20);
        game.Release(Key.Right);
        var died = GameData.posDie.X;
        game.Until(() => game.Shows("failed!"));
        game.Look().Tap(Key.Confirm);
        game.WatchVideo();
        game.AwaitReload();

        // The death hop lands him behind the second marker whenever he died less than its length past it.
        Assert.InRange(died - markers[1], pastSecond ?? 0, (pastSecond ?? 2) + 0.1f);
        Assert.Equal(markers[marker], Play.Hero.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(95, 80, false)]
    [InlineData(40, 0, false)]
    [InlineData(-5, 0, false)]
    [InlineData(275, 260, true)]
    [InlineData(250, 40, false)]
    public void TheRevivePointIsTheNearestBehindCountingTheHiddenAreaInItsPlace(float fellAt, float x, bool hidden)
    {
        game.PlayLevel(Runs.Stroll);
        // The finish at 200 divides the level: the marker at 260 lies beyond it and so counts as
        // hidden. The hidden area is entered from 60.
        Stage.FindTagged(Tags.Finish)!.X = 200;
        (GameData.enterPos, GameData.spawnPos) = (new(60, -5), new(70, -5));
        GameData.hiddenAreaEntered = true;
        foreach (var marker in (float[])[0, 40, 80, 120, 260])
        {
            LoadRevivalPos.Instance!.Object.AddChild("Revive").Position = new(marker, -5);
        }

        // A fall at 275 has 260 behind it. At 250 no hidden marker is behind, so the search goes
        // on from the entrance at 60 and finds 40, not the closer 120. A marker at the very place
        // of the fall does not count, so 40 gives 0.
        var point = GameData.GetClosestPos(new(fellAt, -5))!;
        Assert.Equal(hidden, point.isHidden);
        // The tolerance is the start's own X, so that falling back to the start passes as 0.
        Assert.Equal(x, point.X, Play.Controller.StartPosition.X);
    }
}
