namespace Ronno.Game;

/// <summary>The HUD's star meter. A star that has lit stays lit for the rest of the scene.</summary>
public sealed class UIStar : Component
{
    /// <summary>The share of the level's maximum score at which the meter is empty.</summary>
    public const float EmptyAt = 0.05f;
    /// <summary>The further share that fills it.</summary>
    public const float Span = 0.7f;

    private const float ScorePulse = 1.25f;
    private const float StarPulse = 1.9f;
    private const float PulseSeconds = 0.5f;

    public static UIStar? instance { get => field.IfAlive(); private set; }

    public required IReadOnlyList<Picture> star { get; init; }

    public required Picture processStar { get; init; }

    /// <summary>What pulses when the score changes.</summary>
    public required SceneObject animScore { get; init; }

    public override int Order => -100;

    public void SetStar(int cur)
    {
        if (!IsRunning)
        {
            return;
        }

        Pulse(animScore, ScorePulse);
        foreach (var picture in star.Take(cur).Where(picture => picture.Grey))
        {
            picture.Grey = false;
            Pulse(picture.Object, StarPulse);
        }

        if (cur > 0 && MapLevel.instance is { totalScore: > 0 } level)
        {
            processStar.Fill = Math.Clamp(((GameData.scores / level.totalScore) - EmptyAt) / Span, 0, 1);
        }
    }

    protected override void Wake()
    {
        instance = this;
        foreach (var picture in star)
        {
            picture.Grey = true;
        }
    }

    private static void Pulse(SceneObject o, float from)
    {
        o.Scale = new(from);
        o.TweenScale(1, PulseSeconds).InRealTime();
    }
}
