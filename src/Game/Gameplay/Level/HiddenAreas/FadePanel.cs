namespace Ronno.Game;

/// <summary>Darkens the screen around the moment, one second after it starts, at which the view changes areas.</summary>
public sealed class FadePanel : Component
{
    private const float LeadSeconds = 0.5f;
    private const float FadeSeconds = 0.4f;
    private const float DarkSeconds = 0.2f;

    public static FadePanel? Instance { get => field.IfAlive(); private set; }

    public required Shade Shade { get; init; }

    public void Play()
    {
        Object.KillTweens();
        Shade.Object.Active = true;
        Fade(0, 1).Delayed(LeadSeconds).Then(() => Fade(1, 0).Delayed(DarkSeconds));
    }

    public void Hide() => Shade.Object.Active = false;

    protected override void Wake() => Instance = this;

    private Tween Fade(float from, float to) => Tween.Value(Object, from, to, FadeSeconds, alpha => Shade.Alpha = alpha);
}
