namespace Ronno.Engine;

// Lets a subscription name its own removal on the spot, so that the two cannot drift apart.
public abstract partial class Component
{
    private Action? undoWhenDisabled;
    private Action? undoWhenDestroyed;

    /// <summary>Runs once, the next time this component stops running.</summary>
    public void WhenDisabled(Action undo) => undoWhenDisabled += undo;

    public void WhenDestroyed(Action undo) => undoWhenDestroyed += undo;

    private static void Undo(ref Action? pending)
    {
        var undo = pending;
        pending = null;
        undo?.Invoke();
    }
}
