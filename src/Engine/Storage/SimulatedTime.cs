namespace Ronno.Engine;

/// <summary>Time that passes only when told to, for runs that must repeat exactly.</summary>
public sealed class SimulatedTime(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset deviceClock = start.ToUniversalTime();
    private long elapsedTicks;

    /// <summary>Starts at noon of a spring day, far from midnight and from every seasonal event.</summary>
    public SimulatedTime()
        : this(new DateTimeOffset(2025, 4, 16, 12, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => deviceClock;

    public override long GetTimestamp() => elapsedTicks;

    /// <summary>Lets time really pass.</summary>
    public void Advance(TimeSpan span)
    {
        deviceClock += span;
        elapsedTicks += span.Ticks;
    }

    /// <summary>Moves the device clock as its owner could, without any time passing.</summary>
    public void ShiftDeviceClock(TimeSpan span) => deviceClock += span;
}
