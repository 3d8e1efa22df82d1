/*
 * Checks hazards and blocks that fall, roll, crumble or swing open, by steering the hero through
 * levels drawn as text. Tests set his state in GameData after creating the game and before
 * PlayLevel, then wait on positions given as column * 0.64. His fate is read from IsDead and
 * playerHasMush: a big hero who is hit loses the mush, a small one dies.
 */
namespace Ronno.Game.Tests;

public class UnstableBlockTests
{
    /// <summary>
    /// Starts with a line break, so it is appended straight to the last row of a drawing.
    /// </summary>
    private const string Floor = "\n########################\n########################";

    private static SceneObject Hero => Play.Hero.Object;

    /// <summary>
    /// Crosses four hazards with three kinds of hero, which makes twelve cases.
    /// </summary>
    public static IEnumerable<object[]> Hazards =>
        from thing in new[] { "owl-stone", "snowball", "rolling-bone", "nest" }
        from hero in new[] { "small", "big", "shielded" }
        select new object[] { thing, hero };

    [Theory]
    [MemberData(nameof(Hazards))]
    public void AHitKillsASmallHeroShrinksABigOneAndSparesAShieldedOne(string thing, string hero)
    {
        // Things that drop hang in column 14, over the spot where he stops at 14.3 * 0.64. The
        // others start on the ground in column 22 and come to him.
        bool drops = thing is "owl-stone" or "nest";
        var game = new HeadlessGame();
        // The shielded hero is big as well, so a shield that fails shows as a lost mush.
        GameData.playerHasMush = hero != "small";
        game.PlayLevel($"a = {thing}\n" + (drops ? "..............a\n.\n.\n.\n.\n.\n." : "......................a") + Floor);
        if (hero == "shielded")
        {
            // The hero exists only once the level is playing, so the shield cannot be given
            // earlier.
            Play.Hero.GiveShield();
        }
        game.Hold(Key.Right);
        game.Until(() => Hero.X > 14.3 * 0.64);
        game.Release(Key.Right);
        game.Seconds(1.8);

        Assert.Equal(hero == "small", Play.Hero.IsDead);
        Assert.Equal(hero == "shielded", GameData.playerHasMush);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(3)]
    public void AHighStoneCanBeOutrunAndALowOneBecomesAHarmlessStep(int emptyRows)
    {
        var game = new HeadlessGame();
        // In the low case he is big, since he will touch the stone and any harm would cost him the
        // mush. In the high case he is small and simply keeps running.
        GameData.playerHasMush = emptyRows == 3;
        game.PlayLevel("a = owl-stone\n..........a" + string.Concat(Enumerable.Repeat("\n.", emptyRows)) + Floor);
        var stone = game.Find("OwlStone");
        game.Hold(Key.Right);
        if (emptyRows == 3)
        {
            // He halts 1.45 short of the stone and lets it land. Then he pushes against it for a
            // second and jumps over it.
            game.Until(() => stone.X - Hero.X < 1.45);
            game.Release(Key.Right);
            game.Seconds(1);
            game.Hold(Key.Right);
            game.Seconds(1);
            game.Tap(Key.Jump, 15);
        }
        game.Until(() => Hero.X > stone.X + 2);

        Assert.Equal((false, emptyRows == 3), (Play.Hero.IsDead, GameData.playerHasMush));
        Assert.Equal(Layers.Map, stone.Layer);
        // The floor's top is at -9 * 0.64 = -5.76 for both drop heights, so a drawing is placed by
        // its bottom row and extra rows only raise the stone.
        Assert.Equal(-5.76, stone.Need<Collider>().Bounds.Bottom, 0.03);
    }

    [Fact]
    public void ACrumblyBlockOnlyWearsWhileHeIsOnIt()
    {
        var game = new HeadlessGame().PlayLevel("a = crumbly\n######a#######\n######.#######");
        game.Hold(Key.Right);
        game.Until(() => Hero.X > 8 * 0.64);
        game.Release(Key.Right);
        // Three seconds off the block are far longer than it lasts under him, so it would be gone
        // if it kept wearing. It has to be merely cracked.
        game.Seconds(3);
        Assert.Contains("unstable/crumbly-cracked", game.Sprites);

        game.Hold(Key.Left);
        // The block fills column 6, from 3.84 to 4.48, and 6.55 * 0.64 = 4.192 is near its middle.
        game.Until(() => Hero.X < 6.55 * 0.64);
        game.Release(Key.Left);
        game.Until(() => game.Sprites.Contains("unstable/crumbly-failing"), 0.5);
        // Until returns the seconds waited, here from the failing picture to the moment he loses
        // his footing.
        Assert.InRange(game.Until(() => !Play.Hero.grounded), 0.45, 0.6);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("", false)]
    [InlineData("right", true)]
    [InlineData("right", false)]
    public void ATrapdoorDropsAHeroWhoStopsOnIt(string hinge, bool stops)
    {
        var game = new HeadlessGame().PlayLevel($"a = trapdoor {hinge}\n######aaa#######\n######...#######");
        game.Hold(Key.Right);
        // The trapdoor spans columns 6 to 8, and 7.5 * 0.64 = 4.8 is its middle.
        game.Until(() => Hero.X > 7.5 * 0.64);
        if (stops)
        {
            game.Release(Key.Right);
            game.Until(() => Play.Hero.IsDead, 5);
        }
        else
        {
            game.Tap(Key.Jump, 6);
            game.Until(() => Hero.X > 12 * 0.64);
        }
    }

    [Fact]
    public void SlidingOffATrapdoorDoesNotCarryHimAlongTheFloor()
    {
        var game = new HeadlessGame().PlayLevel("a = trapdoor\n..@\n###aaa\n.\n." + Floor);
        game.Hold(Key.Right);
        game.Until(() => Hero.X > 4.5 * 0.64);
        game.Release(Key.Right);
        game.Seconds(4);
        // After the fall he must come to rest, without keeping speed from the slope of the open
        // door.
        Assert.Equal(Vector2.Zero, Play.Hero.rig2d.Velocity);
        Assert.InRange(Hero.X, 3, 6);
    }

    [Fact]
    public void AFireballKnocksASnowballAway()
    {
        var game = new HeadlessGame();
        GameData.playerHasMush = GameData.playerCanShoot = true;
        game.PlayLevel("a = snowball\n...........a" + Floor);
        var snowball = game.Find("snowball");
        game.Tap(Key.Shoot);
        var ball = Stage.Find<Bullet>()!;
        // Noted while the ball is in flight, before the hit changes it.
        float gravity = ball.rig.GravityScale;
        game.Until(() => !snowball.Active, 1.5);
        // He still has his fire, so the snowball did not reach him.
        Assert.True(GameData.playerCanShoot);
        Assert.NotEqual(gravity, ball.rig.GravityScale);

        game.Until(() => !ball.Object.Active && Play.Hero.CanFire);
        game.Tap(Key.Shoot);
        // The same ball object is used for the second shot, so its gravity must have been put back
        // or the shot would fly differently.
        Assert.Equal((true, gravity), (ball.Object.Active, ball.rig.GravityScale));
    }

    [Fact]
    public void AFallingStoneCrushesASnail()
    {
        var game = new HeadlessGame().PlayLevel("a = owl-stone\nb = snail\n.....a\n.\n.\n...@..b" + Floor);
        // The score shows that the snail was killed. The hero stands two columns left of the stone
        // and no key is pressed.
        game.Until(() => GameData.scores == 150, 2);
        Assert.False(Play.Hero.IsDead);
    }
}
