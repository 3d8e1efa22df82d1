namespace Ronno.Game;

/// <summary>A component of which there is one: the one on the stage, or else one made on demand that outlives scenes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>Absent for good once an instance has been destroyed, so that nothing revives it during shutdown.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Error("applicationIsQuitting");
                return null;
            }

            lock (_lock)
            {
                return _instance = _instance.IfAlive() ?? Stage.Find<T>() ?? Create();
            }
        }
    }

    protected virtual void OnCreated() { }

    protected override void OnDestroyed() => applicationIsQuitting = true;

    private static T Create()
    {
        var holder = new SceneObject(typeof(T).Name);
        var made = _instance = holder.Add(new T());
        Stage.Add(holder);
        made.OnCreated();
        Stage.Keep(holder);
        return made;
    }
}
