namespace Ronno.Engine;

public enum Motion { FadeIn, PopIn, Pulse, Bob, Spin }

/// <summary>A touch of life in real time, from the moment its object is shown. It changes only the drawing.</summary>
public sealed class Flourish(Motion motion) : Widget
{
    private const float EntranceSeconds = 0.2f;

    private double shownAt;

    protected override void OnEnabled() => shownAt = GameTime.RealNow;

    protected internal override void Restyle(ref Look look)
    {
        float age = (float)(GameTime.RealNow - shownAt);
        switch (motion)
        {
            case Motion.FadeIn:
                look.Fade(Ease.OutQuad.At(age / EntranceSeconds));
                break;
            case Motion.PopIn:
                look.Zoom(float.Lerp(0.75f, 1, Ease.OutBack.At(age / EntranceSeconds)), Position);
                break;
            case Motion.Pulse:
                look.Zoom(1 + 0.035f * MathF.Sin(4.5f * age), Position);
                break;
            case Motion.Bob:
                look.Warp = Matrix3x2.CreateTranslation(0, 5 * MathF.Sin(3 * age)) * look.Warp;
                break;
            case Motion.Spin:
                look.Warp = Matrix3x2.CreateRotation(-0.4f * age, Position) * look.Warp;
                break;
        }
    }
}
