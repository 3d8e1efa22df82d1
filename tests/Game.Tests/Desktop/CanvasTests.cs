/*
 * Follows paintings to each of their ends: a failed sibling, a failed put, a failed packing, a
 * closing window, a taker, or the garbage collector. Small records the canvases it makes in the
 * shared list, so a test can ask whether they are freed after the code under test has let go of
 * them. The collector's test keeps no reference and watches PixelCanvas.LiveBytes instead.
 */
using System.Runtime.CompilerServices;
using Ronno.Desktop;

namespace Ronno.Game.Tests;

/// <summary>A painting's pixels live outside the managed heap, so every way that art can go must hand them back.</summary>
public sealed class CanvasTests
{
    /// <summary>
    /// Being listed keeps a canvas from the collector, so one that is freed was handed back
    /// explicitly.
    /// </summary>
    private readonly List<PixelCanvas> made = [];

    [Fact]
    public void WhenOnePaintingOfALevelFailsItsSiblingsAreHandedBack()
    {
        var broken = new InvalidDataException("art/broken.svg:1: not an SVG");
        Painting Paint(int order)
        {
            // The others finish after the fault is known.
            Thread.Sleep(order == 0 ? 0 : 50);
            return order == 0 ? throw broken : Small();
        }

        // The very exception thrown must come out, not a wrapper. Order 0 throws before it makes a
        // canvas, which leaves three to free.
        Assert.Same(broken, Assert.Throws<InvalidDataException>(() => Painting.AllOf([0, 1, 2, 3], Paint)));
        Assert.Equal(3, made.Count);
        Assert.All(made, canvas => Assert.True(canvas.IsFreed));
    }

    [Fact]
    public void WhenPuttingOnePaintingFailsTheRestAreHandedBack()
    {
        List<Painting> paintings = [Small(), Small(), Small()];
        Sprite[] sprites = [new("a"), new("b"), new("c")];

        // The callback frees "a" and "b" itself, even as it fails, so "c" shows whether paintings
        // after the failure are left behind.
        Assert.Throws<InvalidOperationException>(() => TextureCache.PutAll(sprites, paintings, (sprite, painting) =>
        {
            painting.Dispose();
            _ = sprite.Name == "b" ? throw new InvalidOperationException("the driver is gone") : 0;
        }));
        Assert.All(made, canvas => Assert.True(canvas.IsFreed));
    }

    [Fact]
    public void APaintingWhosePackedCopyCannotBeMadeIsHandedBack()
    {
        using var deliveries = new ArtDeliveries(_ => throw new OutOfMemoryException());

        Assert.Throws<OutOfMemoryException>(() => deliveries.Send(new Sprite("a"), Small()));
        Assert.True(Assert.Single(made).IsFreed);
        // A failed delivery must leave nothing queued either.
        Assert.True(deliveries.IsEmpty);
    }

    [Fact]
    public async Task DeliveriesStillOnTheirWayWhenTheWindowClosesAreHandedBack()
    {
        var deliveries = new ArtDeliveries();
        deliveries.Send(new Sprite("a"), Small(1500));

        // More waits than may, so this painter waits for room that the closing window never makes.
        var late = Task.Run(() => deliveries.Send(new Sprite("b"), Small()));
        // Gives the second sender time to reach its wait; without it, being incomplete would prove
        // nothing.
        await Task.Delay(200);
        Assert.False(late.IsCompleted);
        deliveries.Dispose();

        // Closing has to wake the waiting sender, whose painting is freed although it never found
        // room.
        await late.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(2, made.Count);
        Assert.All(made, canvas => Assert.True(canvas.IsFreed));
        Assert.False(deliveries.TryTakeIn((_, _, _) => Assert.Fail("a closed window takes nothing in")));
    }

    [Fact]
    public void DeliveriesTakenInGoToTheirTakerInTheOrderSent()
    {
        using var deliveries = new ArtDeliveries();
        deliveries.Send(new Sprite("a"), Small());
        deliveries.Send(new Sprite("b"), Small());
        List<string> taken = [];

        // The callback does the work and owns the painting it is given, so the body is empty;
        // false means that none is left.
        while (deliveries.TryTakeIn((sprite, painting, copy) =>
        {
            Assert.Equal(painting.Density, copy.Density);
            painting.Dispose();
            taken.Add(sprite.Name);
        }))
        {
        }

        Assert.Equal(["a", "b"], taken);
        Assert.True(deliveries.IsEmpty);
    }

    [Fact]
    public void ACanvasThatIsDroppedIsHandedBackByTheCollector()
    {
        long before = PixelCanvas.LiveBytes;
        DropACanvas();
        Assert.Equal(before + 64 * 64 * sizeof(uint), PixelCanvas.LiveBytes);

        GC.Collect();
        // Finalizers run on a thread of their own, so the count may drop only after this wait.
        GC.WaitForPendingFinalizers();
        Assert.Equal(before, PixelCanvas.LiveBytes);
    }

    /// <summary>
    /// Inlined, the canvas could stay referenced from the test's own frame and outlive the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DropACanvas() => _ = new PixelCanvas(64, 64, new Rect(0, 0, 64, 64));

    private Painting Small(int side = 8)
    {
        var canvas = new PixelCanvas(side, side, new Rect(0, 0, side, side));
        // Paintings are also made on worker threads, and List does not allow concurrent adds.
        lock (made)
        {
            made.Add(canvas);
        }
        return new Painting(canvas, 1, null);
    }
}
