namespace Ronno.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until the next frame, but for <see cref="EndOfFrame"/>.</summary>
public readonly struct Wait
{
    // Sums of frame lengths fall a hair short of round numbers.
    private const double Slack = 1e-5;

    private readonly Kind kind;
    private readonly float seconds;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    private enum Kind { NextFrame, EndOfFrame, GameSeconds, RealSeconds, Condition }

    /// <summary>The next frame, also while the time scale is 0.</summary>
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>The reading of the clock that this wait is measured on.</summary>
    internal double Now => kind == Kind.RealSeconds ? GameTime.RealNow : GameTime.Now;

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameSeconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Tests the condition once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    /// <summary>Until another routine has ended: <c>yield return Wait.For(Run(Hop()))</c>.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(double began) => condition?.Invoke() ?? Now - began >= seconds - Slack;
}
