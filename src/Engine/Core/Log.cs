namespace Ronno.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Debug text. Lines go nowhere until the host sets <see cref="Sink"/>.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    /// <summary>The production switch: while off, nothing is written.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Set by tests and tools: an exception in a callback ends the run instead of being survived.</summary>
    public static bool Strict { get; set; }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>
    /// The filter for every place where the engine calls game code: logs the exception with the object's path and
    /// answers whether the frame may go on. A broken asset never may; the host reports it.
    /// </summary>
    public static bool Survives(Exception exception, SceneObject? where)
    {
        if (exception is AssetException)
        {
            return false;
        }
        Error($"{where?.Path ?? "(no object)"}: {exception}");
        return !Strict;
    }

    private static void Write(LogLevel level, string text)
    {
        if (Enabled)
        {
            Sink?.Invoke(level, text);
        }
    }
}
