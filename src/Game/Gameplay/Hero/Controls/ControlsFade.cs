namespace Ronno.Game;

/// <summary>
/// Lets the ground and what stands on it show through the on-screen controls while the keys steer the hero, and
/// brings the controls back to full once the mouse or a finger is used.
/// </summary>
public sealed class ControlsFade : Component
{
    /// <summary>Seconds of real time that going from one look to the other takes.</summary>
    private const float ChangeSeconds = 0.25f;

    /// <summary>How much of the controls shows while the keys are in use.</summary>
    public float keysAlpha { get; init; } = 0.3f;

    /// <summary>How much shows while the pointer is in use.</summary>
    public float pointerAlpha { get; init; } = 0.92f;

    private Veil veil = null!;

    public float TargetAlpha => Input.PointerInUse ? pointerAlpha : keysAlpha;

    protected override void Wake()
    {
        veil = Need<Veil>();
        veil.Alpha = TargetAlpha;
    }

    // Real time, so that the controls answer also while the game stands still.
    protected override void Frame()
    {
        float step = MathF.Abs(pointerAlpha - keysAlpha) * GameTime.FrameLength / ChangeSeconds;
        veil.Alpha = veil.Alpha < TargetAlpha
            ? MathF.Min(TargetAlpha, veil.Alpha + step)
            : MathF.Max(TargetAlpha, veil.Alpha - step);
    }
}
