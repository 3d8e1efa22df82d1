namespace Ronno.Engine;

public abstract partial class Component
{
    /// <summary>A routine lives only as long as this number stays what it was when the routine began.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a script up to its first wait and then across frames. Nothing runs on an object that is not live.</summary>
    public Routine Run(IEnumerable<Wait> script) => new(this, script);

    /// <summary>Does something after some game time, unless the object is switched off first.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return Run(Script());

        IEnumerable<Wait> Script()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Ends all routines and delayed actions of this component.</summary>
    public void StopRoutines() => RoutineGeneration++;
}
