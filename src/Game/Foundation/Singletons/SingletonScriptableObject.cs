namespace Ronno.Game;

/// <summary>A settings asset of which there is one: the resource named after its type, or else one with the defaults.</summary>
public abstract class SingletonScriptableObject<T>
    where T : SingletonScriptableObject<T>, new()
{
    private static T? cachedInstance;

    public static string FileName => typeof(T).Name;

    public static string ResourcePath => FileName;

    public static T Instance
    {
        get
        {
            cachedInstance ??= Templates.Find<T>(ResourcePath);
            if (cachedInstance is null)
            {
                cachedInstance = new T();
                cachedInstance.OnCreate();
            }

            return cachedInstance;
        }
    }

    /// <summary>Runs only for an asset that had to be made with the defaults.</summary>
    protected virtual void OnCreate() { }
}
