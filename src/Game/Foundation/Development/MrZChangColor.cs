/*
 * Moves its object in two separate ways: Frame turns input into impulses on the body, while
 * ParabolMove is a coroutine that sets the position directly along an arc.
 */
namespace Ronno.Game;

/// <summary>A launch test: the shoot key, or a held mouse button, gives its body small impulses.</summary>
public sealed class MrZChangColor : Component
{
    private const float RestAfterHop = 0.4f;

    private static readonly Vector2 ChargePerSecond = new(50, 150);

    private Vector2 charge;
    /// <summary>
    /// Stays true through the rest after landing, so a hop started before then ends at once.
    /// </summary>
    private bool hopping;

    public float hopHeight { get; init; } = 1.55f;

    public IEnumerable<Wait> ParabolMove(Vector2 dest, float time)
    {
        if (hopping)
        {
            yield break;
        }

        hopping = true;
        var start = Position;
        for (var t = 0f; t <= 1; t += GameTime.Delta / time)
        {
            // The sine is 0 at the start and 1 at t = 0.5, which lifts the middle of the path by
            // hopHeight.
            Position = Vector2.Lerp(start, dest, t) + new Vector2(0, float.SinPi(t) * hopHeight);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(RestAfterHop);
        hopping = false;
    }

    protected override void Frame()
    {
        var touched = Input.Touches is [{ IsDown: true }, ..];
        if (touched || Input.WasPressed(Key.Shoot))
        {
            charge += ChargePerSecond * GameTime.Delta;
        }

        // A held touch spends its charge every frame: at 0.02 seconds a frame, that is an impulse
        // of (1, 3).
        if (touched || Input.WasReleased(Key.Shoot))
        {
            Need<Body>().AddImpulse(charge);
            charge = Vector2.Zero;
        }
    }
}
