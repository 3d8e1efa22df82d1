namespace Ronno.Game;

/// <summary>The machine the game runs on, as the backend is told of it at registration.</summary>
public interface IDevice
{
    string UniqueIdentifier { get; }
    DeviceFacts Facts { get; }
    long UpTimeSeconds { get; }

    /// <summary>False when the platform has no advertising identifier; the callback then never comes.</summary>
    bool RequestAdvertisingId(Action<string> onAnswer);

    Guid NewGuid();
}

/// <summary>The make and size of a machine.</summary>
public sealed record DeviceFacts(
    string Model, string Name, string System, int ProcessorCount, int MemoryMegabytes, string Language);
