/*
 * Plays whole trips into a hidden area and back, and checks where the hero stands, what he sees
 * and hears, and where a revival puts him. `Enter` and `Leave` carry him through the two ways of
 * travel, by trunk and by balloon, and are built on `ClimbTo` and `RunTo`, which steer him with
 * held keys. The static `GameData` holds the places the tests steer by: `enterPos` and `exitPos`
 * are where he crouches, `fallDownPos` is where he arrives inside and `spawnPos` where he comes
 * back out. A revival costs coins, so tests that need one add them before the level starts.
 */
using Ronno.Content;

namespace Ronno.Game.Tests;

public class HiddenAreaTests
{
    private const float Tile = 0.64f;

    private static SceneObject Hero => Play.Hero.Object;

    /// <summary>
    /// Four kinds of area times three trips make twelve cases. "big" enters with the mushroom,
    /// "revived" dies once inside, and "small" dies once after coming out.
    /// </summary>
    public static IEnumerable<object[]> Trips =>
        from kind in new[] { "room", "cave", "water", "sky" }
        from trip in new[] { "small", "big", "revived" }
        select new object[] { kind, trip };

    [Theory]
    [MemberData(nameof(Trips))]
    public void HeGoesInAndComesOutFurtherOn(string kind, string trip)
    {
        var game = new HeadlessGame();
        GameData.playerHasMush = trip == "big";
        GameData.AddCoin(10_000);
        game.PlayLevel(Level(kind));
        Enter(game, kind);
        if (trip == "revived")
        {
            // He moves away from the drop before dying, so the position check below proves that
            // the revival brought him back to it.
            RunTo(game, GameData.fallDownPos.X + 2);
            DieAndRevive(game);
        }

        Assert.True(GameData.inSecretMap);
        Assert.Equal(GameData.fallDownPos.X, Hero.X, 0.05);
        Assert.Contains($"themes/{(kind == "room" ? "cave" : kind)}/backdrop", game.Sprites);
        // Gravity drops to 0.3 in water alone. The check after `Leave` expects 3 for all kinds, so
        // it must be restored on the way out.
        Assert.Equal(kind == "water" ? 0.3f : 3, Play.Hero.rig2d.GravityScale);
        if (kind == "room")
        {
            // In a room the camera stands still at the centre and does not follow him.
            Assert.Equal(Stage.FindTagged(Tags.HiddenRoomCentre)!.X, Play.Camera.Object.X);
        }
        var music = kind switch
        {
            "water" => BGSounds.water_bonus,
            "sky" => BGSounds.clouds_bonus,
            _ => BGSounds.underground_bonus,
        };
        Assert.Same(music, BGSounds.Instance!.audioSource.Playing);

        Leave(game, kind);
        Assert.False(GameData.inSecretMap);
        Assert.Equal(GameData.spawnPos.X, Hero.X, 0.05);
        Assert.Equal(Hero.X, Play.Camera.Object.X, 0.05);
        Assert.DoesNotContain(game.Sprites, sprite => sprite.EndsWith("backdrop"));
        Assert.Equal((3, trip == "big"), (Play.Hero.rig2d.GravityScale, GameData.playerHasMush));
        Assert.Same(BGSounds.world1_music, BGSounds.curClip);

        // Having him walk on proves that the camera follows again, which matters most after a
        // room, where it was fixed.
        RunTo(game, GameData.spawnPos.X + 1);
        Assert.Equal(Hero.X, Play.Camera.Object.X, 0.1);
        if (trip == "small")
        {
            DieAndRevive(game);
            Assert.Equal(GameData.spawnPos.X, Hero.X, 0.05);
        }
    }

    [Fact]
    public void CrouchingDoesNothingUntilHeHasReachedTheSpotAndThenWorksAnywhereNearIt()
    {
        var game = new HeadlessGame().PlayLevel(Level("room"));
        // He is on the trunk but 0.3 short of the spot and has not touched it yet, so crouching
        // must do nothing.
        ClimbTo(game, GameData.enterPos.X - 0.3f);
        game.Tap(Key.Down, 10);
        Assert.False(Play.Hero.IsInScenery);

        // This takes him over the spot and 0.45 past it. Having reached it once is enough, and he
        // need not stand exactly on it.
        RunTo(game, GameData.enterPos.X + 0.45f);
        Assert.Contains("hidden/spot#ready", game.Sprites);
        // Repeated crouching while the descent is under way must not restart it or hold it up.
        for (int i = 0; i < 8; i++)
        {
            game.Tap(Key.Down, 2);
            game.Frames(2);
        }
        game.Until(() => GameData.inSecretMap && Play.Hero.grounded, 2);
        // After he walks two units and waits a second, he must still be there, which shows that no
        // leftover descent pulls him back to the drop.
        RunTo(game, Hero.X + 2);
        game.Seconds(1);
        Assert.True(Hero.X > GameData.fallDownPos.X + 1.9f);
    }

    [Theory]
    [InlineData("XX", "..", "needs its exit")]
    [InlineData("UU", "EE", "no use for this entry")]
    [InlineData("#...................#", "#####################", "nothing but air")]
    public void AnAreaThatWouldStrandHimIsRefused(string good, string bad, string reason)
    {
        // The cave is used because its roof row is what the third case replaces. Without `XX`
        // there is no way out, a second `EE` in place of `UU` leaves an entry that leads nowhere,
        // and a solid roof breaks the rule about air.
        var plan = new LevelPlan("test.level", Level("cave").Replace(good, bad));
        Assert.Contains(reason, Assert.Throws<AssetException>(() => LevelTemplate.From(plan).Build()).Message);
    }

    /// <summary>A room, and a pit just past the trunk that he comes back out of.</summary>
    private const string PitPastTheExit = """
        run road
        hidden room inside

        section road
        ........EE....................UU.........
        ################################...######
        ################################...######

        section inside
        .
        .
        ..V.............XX
        ####################
        ####################
        """;

    [Theory]
    [InlineData("passed it by", "exit")]
    [InlineData("came out", "exit")]
    [InlineData("came out and turned back", "drop")]
    [InlineData("died inside", "drop")]
    [InlineData("turned back inside", "exit")]
    public void ARevivalPutsHimInsideTheAreaOnlyAfterADeathInItAndNeverAheadOfWhereHeDied(string visit, string where)
    {
        // In this level the pit starts in the column right after the exit trunk, so a hero who
        // falls in has died just beyond `spawnPos`.
        var game = new HeadlessGame();
        GameData.AddCoin(10_000);
        game.PlayLevel(PitPastTheExit);
        switch (visit)
        {
            case "passed it by":
                FallPastTheExit(game);
                break;
            case "came out":
                Enter(game, "room");
                Leave(game, "room");
                FallPastTheExit(game);
                break;
            case "came out and turned back":
                Enter(game, "room");
                Leave(game, "room");
                // The trunks are 22 columns or 14.08 units apart, so the halfway point lies about
                // 7 units before the exit. Dying 1.5 units before it leaves the area behind him,
                // and the exit ahead.
                DieAt(game, GameData.spawnPos.X - 1.5f);
                break;
            case "died inside":
                Enter(game, "room");
                DieAt(game, GameData.fallDownPos.X + 2);
                break;
            case "turned back inside":
                Enter(game, "room");
                // He dies a unit short of the drop, so reviving him there would put him ahead of
                // where he died.
                DieAt(game, GameData.fallDownPos.X - 1);
                break;
        }

        Revive(game);
        // Once he has come out, the area stands on the road halfway between its two trunks.
        var expected = where == "exit" ? GameData.spawnPos.X : GameData.fallDownPos.X;
        // The expected place is taken from `GameData` after the revival, since coming out of the
        // area moves it.
        Assert.Equal(where == "drop", GameData.inSecretMap);
        Assert.Equal(expected, Hero.X, 0.05);
    }

    [Fact]
    public void ARetryIsANewAttemptInWhichHeHasNotBeenInTheArea()
    {
        var game = new HeadlessGame();
        GameData.AddCoin(10_000);
        game.PlayLevel(PitPastTheExit);
        Enter(game, "room");
        DieAt(game, GameData.fallDownPos.X + 2);
        Revive(game);
        // The first revival has to land inside, or the retry would have no memory of the visit to
        // clear.
        Assert.True(GameData.inSecretMap);

        Play.Hero.playerDie.Die();
        game.Until(() => game.CanClick("RETRY"));
        game.Click("RETRY");
        game.AwaitReload();
        Assert.False(GameData.inSecretMap);
        // The new attempt starts at the beginning of the road, so this goes over both trunks
        // without entering. Were the old visit remembered, the revival could put him inside.
        FallPastTheExit(game);
        Revive(game);

        Assert.False(GameData.inSecretMap);
        Assert.Equal(GameData.spawnPos.X, Hero.X, 0.05);
    }

    /// <summary>Over the exit trunk on the road and into the pit behind it.</summary>
    private static void FallPastTheExit(HeadlessGame game)
    {
        // After `Leave` he already stands on the exit trunk and this part is skipped. From the
        // start of the road he must climb the entry trunk first, as it blocks his way.
        if (Hero.X < GameData.spawnPos.X - 0.5f)
        {
            ClimbTo(game, GameData.enterPos.X);
            ClimbTo(game, GameData.spawnPos.X);
        }
        game.Hold(Key.Right);
        game.Until(() => Play.Hero.IsDead);
        game.Release(Key.Right);
        // Makes sure he died in the pit beyond the exit and not somewhere earlier, which would
        // test another case.
        Assert.InRange(GameData.posDie.X, GameData.spawnPos.X + 0.3f, GameData.spawnPos.X + 3);
    }

    /// <summary>Walks to <paramref name="x"/>, either way, and dies there.</summary>
    private static void DieAt(HeadlessGame game, float x)
    {
        // The side on which `x` lies decides both the key and the comparison, so a target behind
        // him works too.
        var key = x > Hero.X ? Key.Right : Key.Left;
        game.Hold(key);
        game.Until(() => key == Key.Right ? Hero.X >= x : Hero.X <= x);
        game.Release(key);
        Play.Hero.playerDie.Die();
    }

    private static void Revive(HeadlessGame game)
    {
        game.Until(() => game.CanClick("Revive for coins"));
        game.Click("Revive for coins");
        game.AwaitReload();
        game.Until(() => !Play.Hero.IsDead && Play.Hero.grounded);
    }

    /// <summary>
    /// For "sky" the trunk `EE` gives way to an `L` two rows above the road. The row below still
    /// has ten cells before the dots, so `UU` stays in columns 30 and 31 for every kind.
    /// </summary>
    private static string Level(string kind) => $"""
        run road
        hidden {kind} inside

        section road
        {(kind == "sky" ? "........L\n.\n.........." : "........EE")}....................UU
        ########################################
        ########################################

        section inside
        {(kind == "cave" ? "#...................#" : ".")}
        .
        ..V.............XX
        ####################
        ####################
        """;

    private static void Enter(HeadlessGame game, string kind)
    {
        if (kind == "sky")
        {
            RunTo(game, 8.4f * Tile);
            // He jumps under the `L` in column 8, steps aside to tile 10 and waits, then jumps
            // back to the left to board the balloon.
            game.Tap(Key.Jump, 20);
            RunTo(game, 10 * Tile);
            game.Seconds(1.5);
            game.Hold(Key.Jump, Key.Left);
            game.Until(() => Play.Hero.isFly, 1);
            game.Release(Key.Left);
            var balloon = Play.Controller.gBalloon!;
            // Jump stays down from boarding until he is above 1. There he must be sitting on the
            // balloon's seat, within 0.05.
            game.Until(() => Hero.Y > 1);
            Assert.Equal(0, Vector2.Distance(balloon.Need<Balloon>().seat.Position, Hero.Position), 0.05);
            game.Release(Key.Jump);
        }
        else
        {
            ClimbTo(game, GameData.enterPos.X);
            game.Tap(Key.Down, 5);
        }
        // The flag can be set before he has landed, so the caller gets him back only when he
        // stands on the ground inside.
        game.Until(() => GameData.inSecretMap);
        game.Frames(2);
        game.Until(() => Play.Hero.grounded);
    }

    private static void Leave(HeadlessGame game, string kind)
    {
        if (kind == "sky")
        {
            game.Hold(Key.Right);
            game.Until(() => !GameData.inSecretMap);
            game.Release(Key.Right);
        }
        else
        {
            ClimbTo(game, GameData.exitPos.X);
            game.Tap(Key.Down, 5);
        }
        // All three are needed: he has left the area, the scripted walk out is over, and he stands
        // on the ground and obeys the keys again.
        game.Until(() => !GameData.inSecretMap && !Play.Hero.IsInScenery && Play.Hero.grounded);
    }

    private static void DieAndRevive(HeadlessGame game)
    {
        Play.Hero.playerDie.Die();
        game.Until(() => game.CanClick("Revive for coins"));
        game.Click("Revive for coins");
        game.Until(() => !Play.Hero.IsDead && Play.Hero.grounded);
    }

    /// <summary>Up to a trunk one tile high, onto it, and along it.</summary>
    private static void ClimbTo(HeadlessGame game, float x)
    {
        RunTo(game, x - 1.6f);
        // Half a second of running presses him against the side of the trunk, so the short hop
        // starts from a known place.
        game.Hold(Key.Right);
        game.Seconds(0.5);
        game.Tap(Key.Jump, 4);
        game.Frames(12);
        game.Tap(Key.Jump);
        RunTo(game, x);
        // Waits until he is at rest, since a hero still sliding could leave the spot before the
        // crouch that follows.
        game.Until(() => Play.Hero.grounded && Play.Hero.rig2d.Velocity == Vector2.Zero);
    }

    /// <summary>
    /// Goes to the right only. If he is already at or past `x`, the condition is true from the
    /// start and he hardly moves.
    /// </summary>
    private static void RunTo(HeadlessGame game, float x)
    {
        game.Hold(Key.Right);
        game.Until(() => Hero.X >= x);
        game.Release(Key.Right);
        game.Frames(2);
    }
}
