namespace Ronno.Engine;

/// <summary>
/// One piece of a scene object's behaviour. Its life runs <see cref="Wake"/>, <see cref="OnEnabled"/>,
/// <see cref="FirstFrame"/>, then every frame <see cref="Step"/>, <see cref="Frame"/> and <see cref="LateFrame"/>.
/// </summary>
public abstract partial class Component
{
    private static long lastSerial;

    private long serial;
    private bool awake;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>A disabled component still wakes and keeps its routines, but gets no frames.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
            {
                RefreshLife();
            }
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower numbers wake and run first; equal ones in the order in which they were added.</summary>
    public virtual int Order => 0;

    public Vector2 Position { get => Object.Position; set => Object.Position = value; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The phases whose lists hold this component at the moment.</summary>
    internal Phases Listed { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Need<T>() where T : class => Object.Need<T>();

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.AtEndOfFrame(() =>
    {
        Enabled = false;
        StopRoutines();
        Object.Detach(this);
        Finish();
    });

    /// <summary>Once, when the object first becomes live. The template's fields are set by then.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, before the first step or frame, and after whoever made the object has had its say.</summary>
    protected virtual void FirstFrame() { }

    /// <summary>Before each physics step; never at time scale 0.</summary>
    protected virtual void Step() { }

    protected virtual void Frame() { }

    /// <summary>After all frames, routines and tweens.</summary>
    protected virtual void LateFrame() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The object's place in the world has changed. For marking only: the tree may still be changing.</summary>
    internal virtual void OnMoved() { }

    internal virtual void OnLayerChanged() { }

    internal static int InOrder(Component a, Component b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.serial.CompareTo(b.serial);

    internal static Phases PhasesOf(Type type) =>
        (Overrides(type, nameof(Step)) ? Phases.Step : 0)
        | (Overrides(type, nameof(Frame)) ? Phases.Frame : 0)
        | (Overrides(type, nameof(LateFrame)) ? Phases.LateFrame : 0);

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        serial = ++lastSerial;
    }

    internal void RefreshLife()
    {
        if (Object.IsLive && !awake)
        {
            awake = true;
            Call(static c => c.Wake());
        }
        bool running = Enabled && Object.IsLive && !IsDestroyed;
        if (running == IsRunning)
        {
            return;
        }
        IsRunning = running;
        if (running)
        {
            Schedule.Enlist(this);
            Call(static c => c.OnEnabled());
        }
        else
        {
            Call(static c => c.OnDisabled());
            Undo(ref undoWhenDisabled);
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        if (awake)
        {
            Call(static c => c.OnDestroyed());
        }
        Undo(ref undoWhenDestroyed);
    }

    internal void RunPhase(Phases phase)
    {
        try
        {
            switch (phase)
            {
                case Phases.FirstFrame:
                    FirstFrame();
                    break;
                case Phases.Step:
                    Step();
                    break;
                case Phases.Frame:
                    Frame();
                    break;
                case Phases.LateFrame:
                    LateFrame();
                    break;
            }
        }
        catch (Exception e) when (Log.Survives(e, Object))
        {
        }
    }

    internal void TellAppPause(bool paused) => Call(c => c.OnAppPause(paused));

    internal void TellAppQuit() => Call(static c => c.OnAppQuit());

    private static bool Overrides(Type type, string method) => type
        .GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes)!
        .DeclaringType != typeof(Component);

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception e) when (Log.Survives(e, Object))
        {
        }
    }
}
