/*
 * Checks the timing and movement of single traps: when they wake, what rhythm they keep, where
 * they turn or stop, and that they rest once the hero has left. Most tests hang the trap some rows
 * above the floor, so that he can run beneath it, and use his distance as the switch. Beats and
 * Until measure the seconds between changes, and Until throws if the awaited change doesn't come.
 */
using static Ronno.Game.Tests.HazardCourse;

namespace Ronno.Game.Tests;

public class TrapTests
{
    [Theory]
    [InlineData("fire-jet", 4.0, 1.5, false)]
    [InlineData("fire-jet lit", 1.0, 4.5, true)]
    public void AFireJetKeepsItsBeatAndIsLeftAsItBegan(string thing, double first, double second, bool burns)
    {
        var game = With(thing, height: 5);
        var fire = Stage.Find<TrapFire>()!.fire;
        game.Seconds(7);
        // Seven seconds is longer than any of the beats, so an unchanged flame shows that the jet
        // hasn't started while he is far off.
        Assert.Equal(burns, fire.Active);

        game.RunTo(Column - 7);
        // The first interval is dropped because it starts at his arrival and not at a change. The
        // plain jet then burns 1.5, rests 4 and burns 1.5 seconds.
        Assert.Equal([second, first, second], game.Beats(() => fire.Active, 4)[1..]);

        game.RunTo(Column + 17);
        game.Seconds(6);
        Assert.Equal(burns, fire.Active);
        // This Until is meant to run out of time: the jet must stay as it is after he has gone.
        Assert.Throws<PlayException>(() => game.Until(() => fire.Active != burns));
    }

    [Fact]
    public void AThornWarnsBeforeItStrikesAndGoesOnceLeftBehind()
    {
        var game = With("thorn", height: 5);
        var thorn = Stage.Find<TrapThorn>()!;
        game.RunTo(Column - 8);

        game.Until(() => thorn.anim.Current == "warning");
        // From the warning it takes 1.05 seconds to strike, 1 to withdraw and 3.05 to strike
        // again. Beats rounds to tenths, so 1.05 may arrive as 1.0 or 1.1, and the tolerance has
        // to cover that.
        Assert.Equal([1.05, 1, 3.05], game.Beats(() => thorn.boxAttack.Object.Active, 3), (a, b) => Math.Abs(a - b) < 0.06);

        game.RunTo(Column + 13);
        Assert.False(thorn.Object.Active);
    }

    [Fact]
    public void ATurretsPelletIsHarmlessAtFirstAndOnceSpent()
    {
        var game = With("turret", height: 7);
        game.RunTo(Column - 1);
        game.Until(() => Stage.FindAll<TrapBulletNoel>().Count() == 4);
        var rising = Stage.FindAll<TrapBulletNoel>().MaxBy(pellet => pellet.Position.Y)!;
        var falling = Stage.FindAll<TrapBulletNoel>().MinBy(pellet => pellet.Position.Y)!;

        // A new pellet has its collider off for about half a second. Once `attack` is false, it
        // must end up both without a collider and unseen.
        Assert.InRange(game.Until(() => falling.Need<BoxCollider>().Enabled), 0.45, 0.55);
        game.Until(() => !rising.attack);
        game.Seconds(1);

        Assert.False(rising.Need<BoxCollider>().Enabled || rising.Need<SpriteView>().Visible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASawTurnsAtTheEndsOfItsRailUntilLeftBehind(bool flip)
    {
        var game = With("saw path=2,0;4,0;6,0 speed=3", height: 5);
        var saw = Stage.Find<SawBlade>()!;
        // Both directions must give the same course: the path is relative to the saw, so its ends
        // lie at its own column and six further on.
        saw.flip = flip;

        for (int round = 0; round < 3; round++)
        {
            game.Until(() => saw.Position.X > XOf(Column + 6) - 0.1f);
            game.Until(() => saw.Position.X < XOf(Column) + 0.1f);
        }

        game.RunTo(Column + 22);
        game.Seconds(2);
        var rest = saw.Position;
        game.Seconds(0.5);
        Assert.Equal(rest, saw.Position);
    }

    [Fact]
    public void AnIcicleWaitsForTheHeroAndMissesARunner()
    {
        var game = With("icicle", height: 4);
        var icicle = Stage.Find<TrapIce>()!.Object;
        float hung = icicle.Y;
        game.RunTo(Column - 2);
        game.Seconds(2);
        // Two columns away for two seconds isn't near enough; the height must not have changed at
        // all. Only running beneath lets it fall, and by then he is past.
        Assert.Equal(hung, icicle.Y);

        game.RunTo(Column + 4);
        game.Until(() => !icicle.Active);

        Assert.False(Play.Hero.IsDead);
    }

    [Fact]
    public void ATrainCarriesTheHeroOverAPit()
    {
        var game = new HeadlessGame().PlayLevel("""
            t = train to=16,0
            #########t................##########
            #########.................##########
            """);
        var train = Stage.Find<TrapTrainParent>()!;
        game.RunTo(11.3f);

        // The pit spans columns 10 to 25. He boards near 11.3 and gives no more input, so keeping
        // level with the middle car shows that it carries him.
        Assert.InRange(game.Until(() => train.train3.Position.X >= train.posEnd.X - 0.001f), 3.5, 4.3);
        Assert.Equal(train.train2.Position.X, Play.Hero.Position.X, tolerance: 0.3);

        game.RunTo(30);
        Assert.False(Play.Hero.IsDead);
        // Back on the ground, he must no longer hang from a car, or its movement would still drag
        // him along.
        Assert.Null(Play.Hero.Object.Parent?.Get<TrapTrain>());
    }

    [Fact]
    public void ACarOnABentTrackTakesTheCornerAndStopsShortOfTheEnd()
    {
        var game = With("train", height: 4);
        var car = Stage.Find<TrapTrainParent>()!.train2;
        Vector2 corner = car.Position + new Vector2(3, 0), end = corner + new Vector2(0, 2);
        (car.posDirect, car.speedMove) = ([car.Position, corner, end], 3);

        car.Move();
        // The corner is 3 units off, so at speed 3 the car comes within 0.1 of it in just under a
        // second. It then has to turn upwards and halt minDistance below the end.
        game.Until(() => Vector2.Distance(car.Position, corner) < 0.1f, seconds: 1);
        game.Seconds(0.5);

        Assert.Equal(0, Vector2.Distance(car.Position, end - new Vector2(0, car.minDistance)), tolerance: 0.001);
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("spinner")]
    [InlineData("chain")]
    [InlineData("catapult")]
    public void WhatTurnsStandsStillInAPause(string thing)
    {
        var game = With(thing);
        var parts = Stage.Find(thing)!.Tree().ToList();
        float[] Angles() => [.. parts.Select(part => part.Rotation)];
        var start = Angles();
        game.Seconds(0.5);
        // The arrays differ as soon as one part has turned, but in the pause all of the angles
        // must stay equal.
        Assert.NotEqual(start, Angles());

        game.Tap(Key.Back);
        var paused = Angles();
        game.Frames(10);

        Assert.Equal(paused, Angles());
    }

    [Fact]
    public void AFireballSetsOffAMine()
    {
        var game = With("sea-mine");
        var mine = Stage.Find<SeaBoom>()!;
        game.Grow();
        GameData.playerCanShoot = true;
        game.RunTo(Column - 3);

        game.Tap(Key.Shoot);
        game.Until(() => mine.anim.Current == "explosive", seconds: 1);
        // He runs into the mine while it is exploding; still having the mushroom shows that a mine
        // set off by a fireball no longer hurts.
        game.RunTo(Column + 1);

        Assert.True(GameData.playerHasMush);
        game.Until(() => mine.IsDestroyed, seconds: 1);
    }

    [Fact]
    public void AThreadGoesWhenTheHeroDies()
    {
        var game = With("spider", height: 4);
        var thread = Stage.Find<MyLinerender>()!.Object;
        Assert.Equal(18, thread.Child("SpiderWeb")!.Need<BoxCollider>().Bounds.Height, tolerance: 2);

        Play.Hero.playerDie.Die();
        // One frame is allowed for the thread to notice the death and switch itself off.
        game.Frames(1);

        Assert.False(thread.Active);
    }
}
