namespace Ronno.Game;

/// <summary>
/// The moment after the hero has stomped or kicked something, while the two still overlap.
/// Without it one touch would count again on the next step, as a second blow or against him.
/// </summary>
public struct Grace
{
    private const float Seconds = 0.25f;

    private double until;

    public readonly bool Holds => !GameTime.HasReached(until);

    public void Begin() => until = GameTime.Now + Seconds;
}
