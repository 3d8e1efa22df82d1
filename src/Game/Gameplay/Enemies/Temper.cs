namespace Ronno.Game;

/// <summary>The clock of a creature that is calm and frenzied by turns. It starts calm.</summary>
public struct Temper(float calmSeconds, float crazySeconds)
{
    private float elapsed;

    public bool isCrazy { get; private set; }

    /// <summary>Lets one frame pass, and says whether the mood has changed.</summary>
    public bool Swings()
    {
        elapsed += GameTime.Delta;
        if (elapsed < (isCrazy ? crazySeconds : calmSeconds))
        {
            return false;
        }
        (elapsed, isCrazy) = (0, !isCrazy);
        return true;
    }
}
