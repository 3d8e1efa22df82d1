namespace Ronno.Game;

/// <summary>The debug facade. It is silent; give its members a body to watch probes and traces while developing.</summary>
public static class MrZelkoDebug
{
    public static void Draw(Vector2 startPosition, Vector2 endPosition, Rgba c_) { }

    public static void Log(string mess) { }

    public static void LogError(string mess) { }
}
