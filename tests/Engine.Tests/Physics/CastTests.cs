/*
 * Tests line and box casts against single targets, without running a frame, so changes to layers,
 * positions and colliders must be seen at once.
 */
namespace Ronno.Engine.Tests;

public class CastTests : PhysicsBench
{
    private static string? Seen(LayerSet layers) => Physics.LineCast(Vector2.Zero, new(10, 0), layers)?.Object.Name;

    [Fact]
    public void ALineMeetsTheNearestThingAndSeesChangesAtOnce()
    {
        var far = Block("far", 6, 0);
        var near = Block("near", 3, 0, trigger: true);
        Assert.Equal("near", Seen(LayerSet.All));
        near.Layer = 12;
        Assert.Equal("far", Seen(LayerSet.Of(0, 9)));
        far.X = 0.1f;
        // The block now covers the line's start, which counts as a hit at distance 0.
        Assert.Equal(0, Physics.LineCast(Vector2.Zero, new(10, 0), LayerSet.All)?.Distance);
        far.Need<Collider>().Enabled = false;
        Assert.Equal("near", Seen(LayerSet.All));
        near.X = 259;
        Assert.Null(Seen(LayerSet.All));
    }

    [Theory]
    [InlineData(false, 0, 0, 0, 4)]
    [InlineData(false, 45, 0, 0, 5 - 1.41421)]
    [InlineData(false, 0, 1.1f, 0, null)]
    [InlineData(false, 0, 1.1f, 0.4f, 3.8)]
    [InlineData(false, 45, 1, 0.4f, 5 - 1.41421 + 0.8 - 0.2)]
    [InlineData(true, 0, 0.6f, 0, 4.2)]
    [InlineData(true, 0, 1.1f, 0, null)]
    [InlineData(true, 0, 0, 0.4f, 3.8)]
    [InlineData(true, 0, 0.8f, 0.4f, 4.0)]
    public void CastsFollowTheTrueShape(bool round, float turn, float y, float boxSize, object? distance)
    {
        // Doubled, the box reaches 1 from its centre, or 1.41421 when turned by 45 degrees, and
        // the circle has radius 1. At height 0.6 the circle is 0.8 wide to each side, hence 5 -
        // 0.8 = 4.2.
        var target = Stage.Add(new SceneObject("target") { Position = new(5, 0), Rotation = turn, Scale = new(-2, 2) });
        target.Add<Collider>(round ? new CircleCollider() : new BoxCollider());
        var hit = Physics.BoxCast(new(0, y), new(10, y), new(boxSize), LayerSet.All);
        // A null distance means a miss, which becomes -1 on both sides.
        Assert.Equal(distance == null ? -1 : Convert.ToDouble(distance), hit?.Distance ?? -1, 0.001);
    }
}
