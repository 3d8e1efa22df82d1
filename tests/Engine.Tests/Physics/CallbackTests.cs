/*
 * Tests which callbacks physics sends, to whom and in which order. Witness components write down
 * what their object hears, and the tests compare these lists whole, so a missing, repeated or
 * extra call fails as surely as a wrong one. Things are changed between calls of Run, as callbacks
 * come with the frames.
 */
namespace Ronno.Engine.Tests;

public class CallbackTests : PhysicsBench
{
    [Theory]
    [InlineData(BodyKind.Dynamic, false)]
    [InlineData(BodyKind.Kinematic, false)]
    [InlineData(BodyKind.Kinematic, true)]
    [InlineData(null, false)]
    [InlineData(null, true)]
    public void ATriggerReportsWhateverPassesThrough(BodyKind? kind, bool moverIsTrigger)
    {
        var gate = Block("gate", 2, 0, trigger: true).Add(new Witness());
        // Overlaps the gate by 0.04, yet must not appear in what the gate hears.
        Block("scenery", 2, 0.6f).Layer = 9;
        var mover = Block("mover", 0, 0, 0.2f, 0.2f, moverIsTrigger).Add(new Witness());
        if (kind is { } bodyKind)
        {
            mover.Object.Add(new Body { Kind = bodyKind, GravityScale = 0, Velocity = new(4, 0) });
        }
        // Without a body the mover is shifted by hand, at the same 4 units a second.
        Run(60, () => mover.Object.X += kind == null ? 4 / 60f : 0);

        Assert.Equal(["enter mover", "leave mover"], gate.Heard);
        Assert.Equal(["enter gate", "leave gate"], mover.Heard);
        // The two overlap for 0.64 + 0.2 units, which at 4 a second takes 12.6 frames.
        Assert.InRange(gate.Stays, 11, 13);
    }

    [Fact]
    public void APickUpThatHidesItselfIsTakenOnceAndHeardByBothSidesAndTheBodysOwner()
    {
        var coin = Block("coin", 0, 0, trigger: true);
        // Hiding the coin inside its own callback is the point of the test: the foot overlaps it
        // too but comes too late, and the coin, now inactive, does not hear the head leave.
        var coinWitness = coin.Add(new Witness { OnEntered = _ => coin.Active = false });
        var hero = Stage.Add(new SceneObject("hero"));
        hero.Add(new Body { GravityScale = 0 });
        var heroWitness = hero.Add(new Witness());
        var head = hero.AddChild("head");
        head.Add(new CircleCollider { IsTrigger = true });
        var headWitness = head.Add(new Witness());
        hero.AddChild("foot").Add(new CircleCollider());
        Run(3);

        Assert.Equal(["enter head"], coinWitness.Heard);
        Assert.Equal(["enter coin", "leave coin"], headWitness.Heard);
        // The hero has no collider itself but owns the body, so it hears what its head meets.
        Assert.Equal(["enter coin", "leave coin"], heroWitness.Heard);
    }

    [Fact]
    public void OverlapsFollowTheLayerMatrixAndPoolingEvenWhenNothingMoves()
    {
        Floor();
        var sleeper = Walker(0, 0.25f);
        sleeper.Object.Layer = 8;
        // Long enough for the walker to fall asleep, so that the flame has to find a body at rest.
        Run(90);
        var flame = Block("flame", 0, 0.5f, trigger: true);
        flame.Layer = 20;
        var witness = flame.Add(new Witness());
        Run(2);
        Physics.SetCollides(20, 8, false);
        Run(2);
        // The layers are named the other way round than before, which must make no difference.
        Physics.SetCollides(8, 20, true);
        Run(2);
        flame.Active = false;
        // Off and on again between two frames still counts as a leave and a new enter.
        flame.Active = true;
        Run(2);
        Assert.Equal(["enter walker", "leave walker", "enter walker", "leave walker", "enter walker"], witness.Heard);
    }

    [Fact]
    public void AJumpBumpsOnlyTheBlockOverheadAndEachSideSeesItsOwnNormal()
    {
        Floor();
        var above = Block("above", 0, 2).Add(new Witness());
        var beside = Block("beside", Tile, 2).Add(new Witness());
        // Puts the walker's right edge at 0.32, exactly on the seam between the blocks, so
        // "beside" is grazed but must not be bumped.
        var body = Walker(Tile / 2 - 0.25f, 0.25f);
        var jumper = body.Object.Add(new Witness());
        Run(5);
        body.VelocityY = 14;
        Run(60);

        Assert.Equal(["touch floor", "part floor", "touch above", "part above", "touch floor"], jumper.Heard);
        Assert.Empty(beside.Heard);
        Assert.Equal(Vector2.UnitY, above.Last.Normal);
        // Last holds the newest contact, here the landing on the floor. Both normals point up
        // because each points from the other thing towards the witness.
        Assert.Equal(Vector2.UnitY, jumper.Last.Normal);
        Assert.Equal(2 - Tile / 2, above.Last.Point.Y, 0.01);
    }

    [Fact]
    public void TheLayerMatrixOutlivesScenesAndCollidersDoNot()
    {
        Floor();
        Walker(0, 0.25f);
        Physics.SetCollides(8, 12, false);
        Run(5);
        Stage.DefineScene("empty", _ => { });
        Stage.Open("empty");
        Run(5);
        // Asked with the layers swapped, as the matrix is symmetric.
        Assert.False(Physics.Collides(12, 8));
        Assert.Null(Physics.LineCast(new(0, 5), new(0, -5), LayerSet.All));
    }
}
