/*
 * Tests how bodies move, collide, rest and ride, in the small worlds that the base class helps to
 * build. A test places blocks and walkers, lets Run step the stage, and compares positions with
 * values worked out by hand. Run calls its action before each frame, so velocities set there hold
 * for the coming step and checks there see the result of the last one. A frame is a sixtieth of a
 * second, and walkers fall at three times normal gravity.
 */
namespace Ronno.Engine.Tests;

public class BodyTests : PhysicsBench
{
    [Fact]
    public void GravityIsScaledAndAForceLastsOneStep()
    {
        var body = Walker(0, 0);
        body.Mass = 2;
        body.AddForce(new(120, 0));
        Run(60);
        // A force of 120 on a mass of 2 for one step of 1/60 second gives a speed of 1. Had it
        // lasted, the speed would be 60.
        Assert.Equal(1, body.VelocityX, 0.001);
        Assert.Equal(-3 * 9.81, body.VelocityY, 0.01);

        body.AddImpulse(new(4, 0));
        // An impulse counts at once, without a frame: 4 / 2 is added to the 1.
        Assert.Equal(3, body.VelocityX, 0.001);
        body.Object.Active = false;
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastFallEndsExactlyOnAThinLedge(bool round)
    {
        // The top is at 0. After falling from 30 the body covers about 0.7 a frame, seven times
        // the ledge's thickness, so testing positions alone could miss it.
        Block("ledge", 0, -0.05f, 2, 0.1f);
        var body = Walker(0, 30, round);
        Run(120, () => Assert.True(body.Object.Y > 0.249f));
        Assert.Equal(0.25, body.Object.Y, 0.001);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(false, 3.2f)]
    [InlineData(false, 0.3f)]
    [InlineData(false, -3.85f)]
    [InlineData(true, 3.2f)]
    [InlineData(true, -0.7f)]
    public void RunningOverSeparateBlocksNeverSnags(bool round, float speed)
    {
        for (int i = -70; i < 70; i++)
        {
            Block("block", 150 + i * Tile, -Tile / 2);
        }
        var body = Walker(150, 0.6f, round);
        body.Need<Collider>().Material = SurfaceMaterial.Slippery;
        Run(30);
        Run(600, () =>
        {
            // Must be exactly 0: the slightest bump at a seam between two blocks would show here.
            Assert.Equal(0, body.VelocityY);
            body.VelocityX = speed;
        });
        // 600 frames are ten seconds; at 3.2 the body crosses fifty blocks.
        Assert.Equal(150 + speed * 10, body.Object.X, 0.02);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PushingAgainstAWallOfBlocksDoesNotChangeAJump(bool round)
    {
        Floor();
        for (int i = 0; i < 12; i++)
        {
            // The wall's face is at x 1 and its top at 7.68, above the 5.75 or so that the jump
            // reaches, so the pusher is beside the wall the whole way.
            Block("wall", 1 + Tile / 2, (i + 0.5f) * Tile);
        }
        var (pusher, free) = (Walker(0, 0.25f, round), Walker(-5, 0.25f, round));
        pusher.VelocityY = free.VelocityY = 18;
        Run(90, () =>
        {
            pusher.VelocityX = 4;
            Assert.Equal(free.Object.Y, pusher.Object.Y, 0.001);
        });
        // The face at 1 less half the body's width.
        Assert.Equal(0.75, pusher.Object.X, 0.006);
    }

    [Fact]
    public void MergedGroundIsOneSolidThing()
    {
        (int, int)[] cells = [.. Enumerable.Range(0, 20).Select(column => (column, 3)), (0, 2), (9, 2), (9, 1), (12, 4)];
        // Cells are column and row, with rows counted downwards: row 3 has its top at -3 tiles,
        // and the cells of column 9 above it form a wall.
        var ground = Stage.Add(new SceneObject("ground")).Add(new GroundCollider(cells, Tile));
        var body = Walker(2, 0);
        var witness = body.Object.Add(new Witness());
        Run(180, () => body.VelocityX = 3);

        Assert.Equal(9 * Tile - 0.25, body.Object.X, 0.006);
        Assert.Equal(-3 * Tile + 0.25, body.Object.Y, 0.001);
        // One touch for the whole walk, though the body crosses several cells and meets the wall
        // as well.
        Assert.Equal(["touch ground"], witness.Heard);
        for (int cell = 0; cell < 21 * 6; cell++)
        {
            var centre = new Vector2(cell % 21 + 0.5f, -(cell / 21) - 0.5f) * Tile;
            // A line of no length asks what is at the centre of a cell. The grid goes past the
            // filled cells, so empty surroundings are checked too. The body stands over one empty
            // cell, and finding it there rightly counts as not ground.
            var hit = Physics.LineCast(centre, centre, LayerSet.All);
            Assert.Equal(cells.Contains((cell % 21, cell / 21)), hit?.Collider == ground);
        }
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(0, 2, false)]
    [InlineData(-2, -3, false)]
    [InlineData(1, 2, true)]
    [InlineData(1, -2, true)]
    public void AChildRidesAPlatformWithNoVelocityOfItsOwn(float speedX, float speedY, bool kinematic)
    {
        var speed = new Vector2(speedX, speedY);
        var platform = Block("platform", 100, -0.1f, 2, 0.2f);
        var rider = Walker(100.3f, 0.5f);
        var witness = rider.Object.Add(new Witness());
        // Lets the rider land before it becomes a child, so that its local position is settled:
        // 0.3 across and 0.25 + 0.1 up.
        Run(20);
        rider.Object.SetParent(platform);
        if (kinematic)
        {
            platform.Add(new Body { Kind = BodyKind.Kinematic, Velocity = speed });
        }
        Run(240, () =>
        {
            // A kinematic platform is carried by its own velocity, so it must not be moved a
            // second time here.
            platform.MoveBy(kinematic ? Vector2.Zero : speed / 60);
            Assert.Equal(Vector2.Zero, rider.Velocity);
        });
        Assert.Equal(100 + 4 * speedX, platform.X, 0.01);
        Assert.Equal(0, Vector2.Distance(new(0.3f, 0.35f), rider.Object.LocalPosition), 0.005);
        Assert.Equal(["touch platform"], witness.Heard);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("made a trigger")]
    [InlineData("moved")]
    [InlineData("filtered")]
    [InlineData("relayered")]
    [InlineData("dropped")]
    public void ASleeperFallsWhenItsFloorIs(string change)
    {
        var floor = Floor();
        floor.Layer = 9;
        var floorBody = change == "dropped" ? floor.Add(new Body { Kind = BodyKind.Kinematic }) : null;
        // Prepared while the floor is still on layer 9, so that moving it to 23 is the only change
        // in the "relayered" case.
        Physics.SetCollides(0, 23, false);
        var body = Walker(0, 0.25f);
        var witness = body.Object.Add(new Witness());
        Run(120);
        int stays = witness.Stays;
        Run(10);
        // No more stays are reported once the body sleeps, which proves that it does before the
        // floor is changed.
        Assert.Equal(stays, witness.Stays);

        // Each case changes one of these; the other lines assign the value that already holds.
        floor.Active = change != "switched off";
        floor.Need<Collider>().IsTrigger = change == "made a trigger";
        // The floor is 40 wide, so at 50 it begins at x 30, far from the body.
        floor.X = change == "moved" ? 50 : 0;
        floor.Layer = change == "relayered" ? 23 : 9;
        Physics.SetCollides(0, 9, change != "filtered");
        floorBody?.Kind = BodyKind.Dynamic;
        Run(30);
        Assert.True(body.Object.Y < -0.5f);
        // A dropped floor falls along with the body, so a parting is not required there.
        Assert.True(change == "dropped" || witness.Heard.Contains("part floor"));
    }

    [Fact]
    public void MirroringMovesOffsetAndChildCollidersToTheOtherSide()
    {
        Floor();
        Block("wall", -2.5f, 1, 1, 2);
        var body = Walker(0, 0.25f);
        var nose = body.Object.AddChild("nose", 0.5f).Add(new BoxCollider { Size = new(0.2f), Offset = new(0.1f, 0) });
        Run(5);
        body.Object.Mirror();
        Run(60, () => body.VelocityX = -3);
        Assert.Same(body, nose.Body);
        // The nose reaches 0.5 + 0.1 + 0.1 = 0.7 from the body's centre, and after mirroring it
        // meets the wall's face at -2 first.
        Assert.Equal(-2 + 0.7, body.Object.X, 0.006);
    }

    [Fact]
    public void FrozenAxesHoldAndBouncyThingsBounce()
    {
        Floor();
        var (railed, ball) = (Walker(-3, 2), Walker(3, 2, round: true));
        railed.FreezeY = true;
        railed.Velocity = new(-1, 5);
        ball.Need<Collider>().Material = new SurfaceMaterial(0, Bounce: 0.8f);
        Run(30);
        // Half a second at -1 moves it by -0.5, while neither the upward speed nor gravity changes
        // its height.
        Assert.Equal(0, Vector2.Distance(new(-3.5f, 2), railed.Position), 0.001);
        // The ball lands after about 21 frames, so at 30 it is on its way up.
        Assert.True(ball.VelocityY > 1);
    }

    [Fact]
    public void AHingedPlankSwingsDownAboutItsPinAndStopsAtItsLimit()
    {
        var plank = Block("plank", 5, 0, 2, 0.2f);
        plank.Add(new Body { FreezeRotation = false });
        // The anchor is the plank's left end, which must stay at x 4 while the rest swings down.
        plank.Add(new Hinge { Anchor = new(-1, 0), Limits = (-60, 0) });
        Run(120);
        Assert.Equal(-60, plank.Rotation, 3.0);
        Assert.Equal(0, Vector2.Distance(new(4, 0), plank.ToWorldPoint(new(-1, 0))), 0.01);
    }

    [Fact]
    public void ABusyWorldStepsWithoutAllocating()
    {
        for (int i = 0; i < 750; i++)
        {
            Block("brick", i % 250 * Tile, -(i / 250 + 0.5f) * Tile);
            Block("coin", i % 250 * Tile, (i / 250 + 0.5f) * Tile, trigger: true);
        }
        Body[] walkers = [.. Enumerable.Range(1, 60).Select(i => Walker(i * 2.5f, 1))];
        Action pace = () =>
        {
            for (int i = 0; i < 8; i++)
            {
                walkers[i].Velocity = new(GameTime.Frame % 60 < 30 ? 2 : -2, GameTime.Frame % 60 == 0 ? 8 : walkers[i].VelocityY);
                Physics.LineCast(walkers[i].Position, walkers[i].Position - Vector2.UnitY, LayerSet.All);
            }
        };
        // The first ten seconds let buffers grow to their full size, so that the second run
        // measures the steady state.
        Run(600, pace);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(600, pace);
        // 2000 bytes over 600 frames is far less than one small object a frame.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }
}
