namespace Ronno.Game;

/// <summary>Makes a reference absent under a condition.</summary>
public static class Algorithm2
{
    public static T? NullIf<T>(T source, bool condition) where T : class => condition ? null : source;

    public static T? NullIf<T>(T source, Func<T, bool> predicate) where T : class => NullIf(source, predicate(source));
}
