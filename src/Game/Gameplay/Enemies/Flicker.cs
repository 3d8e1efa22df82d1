namespace Ronno.Game;

/// <summary>The blinking by which a boss or a boxer shows that it has been hit.</summary>
public static class Flicker
{
    /// <summary>A slow blink has this many phases, each of <see cref="BlinkStep"/> seconds.</summary>
    public const int BlinkPhases = 7;
    public const float BlinkStep = 0.2f;

    /// <summary>The length of a phase of a quick flash.</summary>
    public const float FlashStep = 0.1f;

    private const float FaintAlpha = 0.5f;

    /// <summary>Faint and solid by turns, and solid in the end.</summary>
    public static IEnumerable<Wait> Phases(Rig rig, int count, float seconds)
    {
        for (int phase = 0; phase < count; phase++)
        {
            rig.Alpha = int.IsEvenInteger(phase) ? FaintAlpha : 1;
            yield return Wait.Seconds(seconds);
        }
        rig.Alpha = 1;
    }
}
