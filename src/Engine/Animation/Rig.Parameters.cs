/*
 * Keeps the values and triggers that a game sets by name, and picks the next clip from them. Frame
 * runs FollowRules before it advances the time, and the first rule in sheet order that fits ends
 * the search, even if it starts nothing.
 */
namespace Ronno.Engine;

public sealed partial class Rig
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];

    public void Set(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public void Set(string parameter, float value) => parameters[parameter] = value;

    /// <summary>Sets a flag that the first rule to use it clears again.</summary>
    public void Trigger(string parameter) => triggers.Add(parameter);

    public bool IsSet(string parameter) => ValueOf(parameter) != 0;

    /// <summary>
    /// Done and a waiting trigger read as 1 whatever value is stored; a name never set reads as 0.
    /// </summary>
    public float ValueOf(string parameter) =>
        (parameter == RigCondition.Done && Done) || triggers.Contains(parameter) ? 1 : parameters.GetValueOrDefault(parameter);

    private void FollowRules()
    {
        foreach (var rule in sheet.Rules)
        {
            if (!rule.Leaves(clip) || !AllHold(rule.Conditions))
            {
                continue;
            }
            bool triggered = false;
            foreach (var condition in rule.Conditions)
            {
                triggered |= triggers.Remove(condition.Parameter);
            }
            // Without a trigger, a rule into the clip already playing does nothing; otherwise a
            // lasting condition would restart it every frame.
            if (triggered || rule.To != clip)
            {
                Begin(rule.To);
            }
            return;
        }
    }

    private bool AllHold(RigCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(ValueOf(condition.Parameter)))
            {
                return false;
            }
        }
        return true;
    }
}
