/*
 * Plays small drawn levels to check that moving platforms carry the hero, let him go cleanly and
 * follow their own motion. Standing builds a level with one platform under him, and Ride does the
 * measuring for the lifts, ferries and the wheel. The other tests steer him by keys and compare
 * his place with map columns, where a cell is 0.64 wide: column 8 starts at 8 * 0.64 = 5.12. Hero
 * reads the current Play state, so it follows whichever game was started last.
 */
namespace Ronno.Game.Tests;

public class PlatformTests
{
    private static SceneObject Hero => Play.Hero.Object;

    /// <summary>The hero starts on a thing over a pit.</summary>
    private static HeadlessGame Standing(string thing) => new HeadlessGame().PlayLevel($"""
        a = {thing}
        ..........@
        .........aaa
        ##.........................###
        ##.........................###
        """);

    /// <summary>
    /// The number is the least distance Ride must measure. With 0 the allowed range is 0 to 0, so a
    /// shuttle with first=none has to stay exactly where it is.
    /// </summary>
    [Theory]
    [InlineData("lift", 3.9)]
    [InlineData("ferry to=5", 3.1)]
    [InlineData("shuttle range=3", 3.7)]
    [InlineData("shuttle first=none", 0)]
    [InlineData("zigzag", 4.4)]
    [InlineData("cloud", 3.7)]
    [InlineData("piston distance=4", 2.5)]
    [InlineData("column way=up speed=1", 3)]
    [InlineData("column way=down speed=0.3", 0.9)]
    public void HeRidesWithoutSlidingAndJumpsOff(string thing, double leastTravel) => Ride(Standing(thing), leastTravel);

    [Fact]
    public void TheWheelCarriesHimUprightOverItsTop()
    {
        var game = new HeadlessGame().PlayLevel("""
            a = wheel
            ............@
            ..........a
            .
            .
            ##..................###
            ##..................###
            """);
        Ride(game, leastTravel: 2.9);
    }

    [Theory]
    [InlineData("up")]
    [InlineData("down")]
    public void AColumnComesRoundEvenlySpaced(string way)
    {
        var game = new HeadlessGame().PlayLevel($"a = column way={way} speed=4\n.........aa\n#######......###\n#######......###");
        game.Seconds(20);
        // Sorted because platforms that have come round are no longer in the order in which they
        // are found. With three heights in order, even spacing means that both gaps agree within
        // 0.15, whichever way the column runs.
        float[] heights = [.. Stage.FindAll<PlatformMultiple>().Select(platform => platform.Object.Y).Order()];
        Assert.All(heights, y => Assert.InRange(y, -7.7, 0.7));
        Assert.Equal(heights[1] - heights[0], heights[2] - heights[1], 0.15);
    }

    [Fact]
    public void ARaftHoldsForAMomentAndCanBeCrossedAtARun()
    {
        const string Level = "a = raft\n########aaa########\n########...########";
        var game = new HeadlessGame().PlayLevel(Level);
        var raft = game.Find("Raft");
        float height = raft.Y;
        game.Hold(Key.Right);
        // The raft covers columns 8 to 10, so its edge is at 5.12. The wait ends at 4.92, a little
        // before his centre gets there, and the time until the raft sinks is counted from then.
        game.Until(() => Hero.X > 8 * 0.64 - 0.2);
        Assert.InRange(game.Until(() => raft.Y < height), 0.3, 0.45);
        game.Release(Key.Right);
        game.Until(() => Play.Hero.IsDead);

        // The first hero is dead and his raft has sunk, so the crossing needs a fresh level.
        game = new HeadlessGame().PlayLevel(Level);
        game.Hold(Key.Right);
        // 9.6 * 0.64 = 6.144 is just past the middle of the raft, which ends at 7.04. He jumps
        // from there and has to be alive at 8.96, beyond the pit.
        game.Until(() => Hero.X > 9.6 * 0.64);
        game.Tap(Key.Jump, 8);
        game.Until(() => Hero.X > 14 * 0.64);
        Assert.False(Play.Hero.IsDead);
    }

    [Fact]
    public void TheSeesawTipsHisWayHoldsHimAndCanBeCrossed()
    {
        var game = new HeadlessGame().PlayLevel("""
            a = seesaw
            .........@
            ........aaaaa
            .
            ##............########
            ##............########
            """);
        var seesaw = game.Find("Seesaw");
        game.Seconds(2);
        // He starts in column 9, left of the middle column 10, and a tip to the left is a positive
        // angle. Once he is right of the pivot the angle must turn negative.
        Assert.Equal(30, seesaw.Rotation, 1.0);
        var stand = Hero.Position;
        // Two more seconds on the full slope show that he neither slides nor gathers speed.
        game.Seconds(2);
        Assert.Equal(0, Vector2.Distance(stand, Hero.Position), 0.01);
        Assert.Equal(Vector2.Zero, Play.Hero.rig2d.Velocity);

        game.Hold(Key.Right);
        game.Until(() => Hero.X > seesaw.X + 0.7f && Play.Hero.grounded, 2);
        Assert.True(seesaw.Rotation < 0);
        game.Tap(Key.Jump, 12);
        game.Until(() => Hero.X > 16 * 0.64);
        // Same compares references: after the ride his collider must hold his own current material
        // again.
        Assert.Same(Play.Hero.pmCurmaterial, Play.Hero._boxCollision.Material);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTrampolineThrowsHimFromItsTopOnly(bool big)
    {
        var game = new HeadlessGame();
        // Set before the level starts, so that he enters it in the right size.
        GameData.playerHasMush = big;
        game.PlayLevel("a = trampoline\n.......a\n##############\n##############");
        float floor = Hero.Y;
        game.Hold(Key.Right);
        // He runs against the side of the trampoline for two seconds and must stay at floor
        // height, because a touch from the side may not throw him.
        game.Seconds(2);
        Assert.Equal(floor, Hero.Y, 0.01);

        game.Tap(Key.Jump, 2);
        game.Until(() => Hero.X > 7.4 * 0.64);
        game.Release(Key.Right);
        // 7 * 0.64 = 4.48 above the floor. No key is held by now, and the second rise after he has
        // dropped below floor + 1 shows that the trampoline throws him again by itself.
        game.Until(() => Hero.Y > floor + 7 * 0.64, 2);
        game.Until(() => Hero.Y < floor + 1);
        game.Until(() => Hero.Y > floor + 7 * 0.64, 2);
    }

    /// <summary>
    /// Expects a hero who is about to stand on a platform. It follows him for 300 frames, then
    /// makes him jump and checks that nothing of the platform stays with him.
    /// </summary>
    private static void Ride(HeadlessGame game, double leastTravel)
    {
        game.Frames(2);
        var platform = Hero.Parent;
        Assert.NotNull(platform);
        // His offset from the platform at the start. It must stay the same within 0.01 in each
        // frame, which is what riding without sliding means here.
        var seat = Hero.Position - platform.Position;
        var (least, most) = (Hero.Position, Hero.Position);
        for (int frame = 0; frame < 300; frame++)
        {
            game.Frames(1);
            Assert.Equal(0, Vector2.Distance(seat, Hero.Position - platform.Position), 0.01);
            // He moves through the world with zero velocity, since he is carried as a child of the
            // platform.
            Assert.Equal((Vector2.Zero, true), (Play.Hero.rig2d.Velocity, Play.Hero.grounded));
            (least, most) = (Vector2.Min(least, Hero.Position), Vector2.Max(most, Hero.Position));
        }
        // The travel is the diagonal of the box around all his positions, so a path there and back
        // counts once. With leastTravel 3.9 it may lie between 3.9 and 5.07.
        Assert.InRange(Vector2.Distance(least, most), leastTravel, leastTravel * 1.3);

        game.Tap(Key.Jump, 10);
        Assert.Null(Hero.Parent);
        Assert.True(Hero.Y - platform.Y > seat.Y + 0.5f);
        // Leaving the parent must also undo its rotation and scale, and his own gravity must be
        // back, or he would go on tilted, stretched or floating.
        Assert.Equal(0, Hero.Rotation, 0.01);
        Assert.Equal(1, Hero.ScaleX, 0.001);
        Assert.Equal(3, Play.Hero.rig2d.GravityScale);
    }
}
