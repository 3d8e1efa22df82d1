namespace Ronno.Engine;

public enum Motion { FadeIn, PopIn, Pulse, Bob, Spin }

/// <summary>A touch of life in real time, from the moment its object is shown. It changes only the drawing.</summary>
public sealed class Flourish(Motion motion) : Widget
{
    private const float EntranceSeconds = 0.2f;

    /// <summary>How far in an entrance must have come for a player to see what it brings: half opaque, or half grown.</summary>
    private const float HalfIn = 0.5f;

    private double shownAt;

    private float Age => (float)(GameTime.RealNow - shownAt);

    /// <summary>How far a fade or pop has come in, as it is drawn: 0 as it starts, 1 once it is in.</summary>
    private float Entered => motion switch
    {
        Motion.FadeIn => Ease.OutQuad.At(Age / EntranceSeconds),
        Motion.PopIn => Ease.OutBack.At(Age / EntranceSeconds),
        _ => 1,
    };

    /// <summary>
    /// Whether an object is drawn at least half in by every fade or pop that it and the objects above it make: half
    /// opaque, and grown at least half of the way to its size.
    /// </summary>
    internal static bool IsHalfIn(SceneObject o)
    {
        for (var above = o; above is not null; above = above.Parent)
        {
            for (int i = 0; i < above.Components.Count; i++)
            {
                if (above.Components[i] is Flourish { Enabled: true, Entered: < HalfIn })
                {
                    return false;
                }
            }
        }
        return true;
    }

    protected override void OnEnabled() => shownAt = GameTime.RealNow;

    protected internal override void Restyle(ref Look look)
    {
        switch (motion)
        {
            case Motion.FadeIn:
                look.Fade(Entered);
                break;
            case Motion.PopIn:
                look.Zoom(float.Lerp(0.75f, 1, Entered), Position);
                break;
            case Motion.Pulse:
                look.Zoom(1 + 0.035f * MathF.Sin(4.5f * Age), Position);
                break;
            case Motion.Bob:
                look.Warp = Matrix3x2.CreateTranslation(0, 5 * MathF.Sin(3 * Age)) * look.Warp;
                break;
            case Motion.Spin:
                look.Warp = Matrix3x2.CreateRotation(-0.4f * Age, Position) * look.Warp;
                break;
        }
    }
}
