namespace Ronno.Game;

/// <summary>Darkens the screen around the moment, one second after it starts, at which the view changes areas.</summary>
public sealed class FadePanel : Component
{
    public static FadePanel? Instance { get => field.IfAlive(); private set; }

    public required Shade Shade { get; init; }

    public void Play()
    {
        Shade.Object.Active = true;
        Fade(0, 1).Delayed(0.5f).Then(() => Fade(1, 0).Delayed(0.2f).Then(() => Shade.Object.Active = false));
    }

    protected override void Wake() => Instance = this;

    private Tween Fade(float from, float to) => Tween.Value(Object, from, to, 0.4f, alpha => Shade.Alpha = alpha);
}
