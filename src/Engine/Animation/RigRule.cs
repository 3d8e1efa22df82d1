namespace Ronno.Engine;

/// <summary>
/// Chooses the clip <paramref name="To"/> when all conditions hold. An empty <paramref name="From"/> means any clip.
/// </summary>
internal sealed record RigRule(Clip[] From, Clip To, RigCondition[] Conditions)
{
    public bool Leaves(Clip? clip) => From.Length == 0 ? clip is not { Final: true } : Array.IndexOf(From, clip) >= 0;
}

/// <summary>A test of one parameter. Flags and triggers count as 1 and 0.</summary>
internal readonly record struct RigCondition(string Parameter, char Test, float Limit = 0)
{
    /// <summary>The built-in parameter that is set once the current clip has played through.</summary>
    public const string Done = "done";

    public bool HoldsFor(float value) => Test switch
    {
        '>' => value > Limit,
        '<' => value < Limit,
        '=' => value == Limit,
        _ => value != Limit,
    };
}
