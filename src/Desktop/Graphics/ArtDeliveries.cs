using System.Collections.Concurrent;

namespace Ronno.Desktop;

/// <summary>
/// Art painted in the background on its way to the graphics driver, each piece with the packed copy that it is stowed as.
/// Painting outruns what a frame may take in, and what waits is held twice over, as pixels and later as a texture, so the
/// painter is held back while too much waits. Whatever is still on its way when the window closes is handed back.
/// </summary>
internal sealed class ArtDeliveries(Func<Painting, PackedArt>? pack = null) : IDisposable
{
    private const long MostBytesWaiting = 8 << 20;

    private readonly Func<Painting, PackedArt> pack = pack ?? (painting => new PackedArt(painting));
    private readonly ConcurrentQueue<Delivery> waiting = [];
    private readonly SemaphoreSlim takenIn = new(0);
    private readonly CancellationTokenSource closing = new();
    private long bytesWaiting;
    private bool closed;

    public bool IsEmpty => waiting.IsEmpty;

    /// <summary>Call on the painting thread. The painting is the deliveries' from now on, whatever happens.</summary>
    public void Send(Sprite sprite, Painting painting)
    {
        PackedArt copy;
        try
        {
            copy = pack(painting);
        }
        catch
        {
            painting.Dispose();
            throw;
        }

        long bytes = painting.Canvas.Bytes;
        while (Interlocked.Read(ref bytesWaiting) is > 0 and var held && held + bytes > MostBytesWaiting
            && !closing.IsCancellationRequested)
        {
            // A closing window takes nothing in any more, so the wait looks up now and then.
            takenIn.Wait(TimeSpan.FromMilliseconds(50));
        }
        Interlocked.Add(ref bytesWaiting, bytes);
        waiting.Enqueue(new(sprite, painting, copy));
        if (Volatile.Read(ref closed))
        {
            // The window closed while this one was being queued.
            Discard();
        }
    }

    /// <summary>Hands the next piece to the driver; <paramref name="put"/> owns the painting.</summary>
    /// <returns>False when none was waiting.</returns>
    public bool TryTakeIn(Action<Sprite, Painting, PackedArt> put)
    {
        if (!waiting.TryDequeue(out var delivery))
        {
            return false;
        }

        try
        {
            put(delivery.Sprite, delivery.Painting, delivery.Copy);
        }
        finally
        {
            Interlocked.Add(ref bytesWaiting, -delivery.Bytes);
            takenIn.Release();
        }
        return true;
    }

    /// <summary>Lets a painter that waits for room go on; what it still sends is handed back at once.</summary>
    public void Close()
    {
        Volatile.Write(ref closed, true);
        closing.Cancel();
    }

    public void Dispose()
    {
        Close();
        Discard();
    }

    private void Discard()
    {
        while (waiting.TryDequeue(out var delivery))
        {
            delivery.Painting.Dispose();
            Interlocked.Add(ref bytesWaiting, -delivery.Bytes);
        }
    }

    private sealed record Delivery(Sprite Sprite, Painting Painting, PackedArt Copy)
    {
        public long Bytes { get; } = Painting.Canvas.Bytes;
    }
}
