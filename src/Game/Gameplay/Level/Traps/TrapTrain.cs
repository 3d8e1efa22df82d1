namespace Ronno.Game;

/// <summary>One of a train's three cars. It makes one journey and stops at its place in the row.</summary>
public sealed class TrapTrain : Component
{
    private const int Cars = 3;
    private const float Gap = 0.6f;

    /// <summary>At least two points of the world.</summary>
    public required Vector2[] posDirect;
    public required float speedMove;

    /// <summary>1 for the last car, 3 for the leading one.</summary>
    public required int index;

    /// <summary>The spacing of the cars.</summary>
    public float minDistance => Need<SpriteView>().Bounds.Width / 2 + Gap;

    public void Move()
    {
        Vector2 finishDirect = (posDirect[^1] - posDirect[^2]).Unit();
        Vector2 stop = posDirect[^1] - finishDirect * minDistance * (Cars - index);
        // The last stretch only brings the cars to their places and takes no time of its own, unless it is the only one.
        float distance = new Route(posDirect.Length == 2 ? posDirect : posDirect[..^1]).Length;
        Object.TweenPath([.. posDirect[1..^1], stop], distance / speedMove);
    }
}
