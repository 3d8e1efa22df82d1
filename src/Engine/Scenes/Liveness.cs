namespace Ronno.Engine;

/// <summary>Lets a reference to something destroyed read as absent: <c>get => field.IfAlive()</c>.</summary>
public static class Liveness
{
    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;

    public static SceneObject? IfAlive(this SceneObject? o) => o is { IsDestroyed: false } ? o : null;
}
