/*
 * Checks how shots, lasers and falling ice fly, strike, end and start over when their objects are
 * reused. Most tests open an empty level through HazardCourse, spawn something at a place relative
 * to the hero and let frames pass until the expected effect. Until both waits and asserts, because
 * it throws when its time runs out. Switching an object's Active off and on stands for its return
 * to a pool and its next use.
 */
using Ronno.Content;
using static Ronno.Game.Tests.HazardCourse;

namespace Ronno.Game.Tests;

public class ShotTests
{
    private sealed class King : IIceShaker
    {
        public bool fall { get; set; }
    }

    private static Vector2 Ahead(float right, float up) => Play.Hero.Position + new Vector2(right, up);

    [Theory]
    [InlineData(1, 6)]
    [InlineData(-1, -1.8f)]
    public void AMissileHomesInFromEitherSide(int flip, float right)
    {
        var game = With("none");
        var missile = ShotTemplates.HeartMissile.Spawn(Ahead(right, 0.8f));
        // The factor is applied to the flip the template sets, so 1 keeps its own direction and -1
        // turns it round for a start on the hero's other side.
        missile.Need<HomingMissile>().flip *= flip;

        game.Until(() => Play.Hero.IsDead, seconds: 3);
        game.Until(() => missile.IsDestroyed, seconds: 2.1);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void ACakeFindsTheHeroAtAnyRange(float right)
    {
        var game = With("none");
        ShotTemplates.LobbedCake.Spawn(Ahead(right, 1));

        game.Until(() => Play.Hero.IsDead, seconds: 2);
    }

    [Fact]
    public void ABossTakesItsShotsWithIt()
    {
        var game = With("none");
        ShotTemplates.HeartMissile.Spawn(Ahead(4, 0.5f));
        ShotTemplates.LobbedCake.Spawn(Ahead(4, 1));
        ShotTemplates.LevelBall(-1).Spawn(Ahead(4, 0));
        // A few frames let the shots get going before the notice ends them.
        game.Frames(5);

        Play.Hero.PostEvent(EventID.YetiDie);
        game.Seconds(4);
        // Posted again after the shots are gone, to show that a second notice causes no failure
        // and brings nothing back.
        Play.Hero.PostEvent(EventID.YetiDie);

        Assert.False(Play.Hero.IsDead);
        Assert.DoesNotContain(game.Sprites, sprite => sprite.StartsWith("shots/"));
    }

    [Fact]
    public void APooledShotThatHasStruckTheHeroStaysUnseenAndHarmlessWhenItIsReused()
    {
        var game = With("none");
        Play.Hero.GiveShield();
        var ball = ShotTemplates.Snowball.Spawn(Ahead(2, 0.3f));
        var burst = ball.Get<EDestroy>()!.particalSnow!.Object;
        ball.Need<Body>().VelocityX = -3;
        game.Until(() => burst.Active, seconds: 1.5);
        Assert.False(ball.Need<SpriteView>().Visible);
        game.Until(() => !ball.Active, seconds: 6);
        // Without the shield, coming through unhurt below can only be due to the spent shot
        // itself.
        Play.Hero.EndShield();

        ball.Active = true;
        ball.Need<Body>().VelocityX = -3;

        // Its burst has had its moment; only a shot starting out for the first time puts it away.
        Assert.Equal(Ahead(2, 0).X, ball.X, tolerance: 0.01f);
        Assert.Equal((false, true), (ball.Need<SpriteView>().Visible, burst.Active));
        // From 2 to the right to 0.5 to the left of him is 2.5 units, about 0.83 seconds at speed
        // 3, so the ball does cross the hero.
        game.Until(() => ball.X < Play.Hero.Object.X - 0.5f, seconds: 1.5);
        Assert.False(Play.Hero.IsDead || Play.Hero.immotal || ball.Need<SpriteView>().Visible);
    }

    [Fact]
    public void APooledShotKeepsTheTimeItHadLeftUntilAFlightRunsItsCourse()
    {
        var game = With("none");
        var shot = Stage.Add(new SceneObject("shot") { Position = Ahead(3, 3) });
        shot.Add(new EDestroy());
        game.Seconds(2);
        // A flight lasts 6 seconds and 2 have gone, so when the notice switches the shot off 4
        // remain. The next flight uses up those 4, and only the one after it has the full 6 again.
        Play.Hero.PostEvent(EventID.YetiDie);
        Assert.False(shot.Active);

        shot.Active = true;
        Assert.Equal(4, game.Until(() => !shot.Active), tolerance: 0.05);
        shot.Active = true;
        Assert.Equal(6, game.Until(() => !shot.Active), tolerance: 0.05);
    }

    [Fact]
    public void EveryFlightOfADartEndsAfterThreeSeconds()
    {
        var game = With("none");
        var dart = ShotTemplates.AddDart(Stage.Add(new SceneObject("holder") { Position = Ahead(2, 0) }), rotation: 0);

        for (int flight = 0; flight < 2; flight++)
        {
            dart.Active = true;
            Assert.Equal(3, game.Until(() => !dart.Active), tolerance: 0.05);
        }
    }

    [Fact]
    public void JumpingDoesNotFireTheSwivelCannon()
    {
        var game = With("swivel-cannon beat=9", height: 3);
        game.RunTo(Column - 5);

        game.Tap(Key.Jump, 10);

        // A shot would carry an EDestroy, so finding none means that nothing was fired.
        Assert.Null(Stage.Find<EDestroy>());
    }

    [Fact]
    public void AWallSheltersFromTheLaserAndAMovedLaserResetsToItsNewPlace()
    {
        var game = new HeadlessGame().PlayLevel("""
            .....#
            .....#
            .....#
            ####################
            ####################
            """);
        var laser = MovingTrapTemplates.Laser.Spawn(Vector2.Zero).Need<LaserBeam>();
        laser.Position = Ahead(4, 1.5f);
        // Moving the laser isn't enough: it was set up at the origin, and this call makes it take
        // its beam's end to the new place.
        laser.ResetPos();
        Assert.InRange(laser.trEndPoint.X, laser.Position.X - 1, laser.Position.X);

        game.Seconds(3);

        Assert.False(Play.Hero.IsDead);
        // The wall is column 5, counted from 0, so its right-hand face lies at 6 tiles; the beam
        // comes from the right and must stop there.
        Assert.Equal(6 * Grid.Tile, laser.trEndPoint.X, tolerance: 0.1);
    }

    [Fact]
    public void EachFallOfIceMakesTwoSnowmenAmongTheFirstThreePlaces()
    {
        var game = With("none");
        var king = new King();
        var row = MovingTrapTemplates.AddIceRow(Stage.Add(new SceneObject("arena")), king, new Template("snowman", _ => { }),
            new(5, -1), new(6, -1), new(7, -1), new(8, -1));

        for (int fall = 0; fall < 8; fall++)
        {
            row.Active = true;
            game.Seconds(0.5);
            // The test doesn't set `fall` back to false, so the row must not act on the last
            // round's signal: half a second in, its pieces still hang at -1.
            Assert.All(row.Children, piece => Assert.Equal(-1, piece.Y));
            king.fall = true;
            game.Until(() => row.Children.All(piece => !piece.Active));
            row.Active = false;

            // The first three places are at 5, 6 and 7, hence the limit of 7.5. The snowmen are
            // put in a list and destroyed, so that the next round counts only its own.
            var snowmen = Stage.Roots.Where(o => o.Name == "snowman").ToList();
            Assert.Equal(2, snowmen.Count(snowman => snowman.X < 7.5f));
            snowmen.ForEach(snowman => snowman.Destroy());
        }
    }
}
