/*
 * Feeds FramePacer times from a made-up clock, so no real time passes, and checks how many game
 * frames it hands out for them.
 */
using Ronno.Desktop;

namespace Ronno.Game.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    [InlineData(30, 3)]
    public void TheGameRunsAtSixtyFramesASecondOnAnyDisplay(int hertz, int mostAtOnce)
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        var now = TimeSpan.Zero;
        List<int> batches = [];
        while (now.TotalSeconds < 10)
        {
            now += pacer.WaitAt(now);
            batches.Add(pacer.FramesAt(now));
            // Moves on to the next refresh, plus up to 3 ms of jitter: at 60 Hz, 0.020 s gives
            // floor(1.2) + 1 = 2, so 2/60 = 0.0333 s.
            now = TimeSpan.FromSeconds((Math.Floor(now.TotalSeconds * hertz) + 1) / hertz + jitter.NextDouble() * 0.003);
        }

        Assert.InRange(batches.Sum(), 597, 602);
        Assert.InRange(batches.Max(), 1, mostAtOnce);
    }

    [Fact]
    public void AStallIsCaughtUpByFiveFramesAndThenForgiven()
    {
        var pacer = new FramePacer();
        Assert.Equal(5, pacer.FramesAt(TimeSpan.FromSeconds(3)));
        Assert.Equal(1, pacer.FramesAt(TimeSpan.FromSeconds(3.02)));
    }
}
