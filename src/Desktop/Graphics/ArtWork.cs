namespace Ronno.Desktop;

/// <summary>
/// A running account of the work that art has cost the thread that draws, itself or while it waited for workers: sprites
/// painted, stowed copies unpacked, and textures handed to the graphics driver, with their bytes. The difference of two
/// readings tells what a frame spent on art.
/// </summary>
public readonly record struct ArtWork(int Painted, int Unpacked, int Sent, long SentBytes)
{
    public static ArtWork operator +(ArtWork one, ArtWork other) => new(
        one.Painted + other.Painted, one.Unpacked + other.Unpacked, one.Sent + other.Sent, one.SentBytes + other.SentBytes);

    public static ArtWork operator -(ArtWork after, ArtWork before) => new(
        after.Painted - before.Painted, after.Unpacked - before.Unpacked, after.Sent - before.Sent, after.SentBytes - before.SentBytes);

    public override string ToString() =>
        $"{Painted} painted, {Unpacked} unpacked, {Sent} textures sent to the driver ({SentBytes >> 10} KB)";
}
