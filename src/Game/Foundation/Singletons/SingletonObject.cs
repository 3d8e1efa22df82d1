namespace Ronno.Game;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class SingletonObject<T>
    where T : SingletonObject<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance is null)
                {
                    _instance = new T();
                    _instance.OnCreated();
                }

                return _instance;
            }
        }
    }

    protected virtual void OnCreated() { }
}
