namespace Ronno.Engine;

/// <summary>The templates and settings assets that the game asks for by resource path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<object?>> ByPath = [];

    public static IEnumerable<string> Paths => ByPath.Keys;

    public static void Define(string path, Template template) => ByPath[path] = () => template;

    /// <summary>Defines a resource of any kind that is only made when it is asked for.</summary>
    public static void Define(string path, Func<object?> make) => ByPath[path] = make;

    public static Template? Find(string path) => Find<Template>(path);

    public static T? Find<T>(string path) where T : class => ByPath.GetValueOrDefault(path)?.Invoke() as T;

    public static Template Need(string path) => Find(path) ?? throw new AssetException(path, "no such template");
}
