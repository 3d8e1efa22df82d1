namespace Ronno.Engine.Tests;

public class PackedSamplesTests
{
    public static TheoryData<string> Sounds => new(["music/meadow", "music/victory", "effects/coin", "effects/explosion"]);

    [Theory]
    [MemberData(nameof(Sounds))]
    public void ARenderedSoundUnpacksToTheSameSamplesInHalfTheMemory(string name)
    {
        short[] samples = Synthesiser.Render(new SoundClip(name).Score);
        var packed = PackedSamples.Pack(samples);

        Assert.Equal(samples, UnpackAll(packed));
        Assert.InRange(packed.Bytes, 1, samples.Length * sizeof(short) * 0.6);
    }

    [Fact]
    public void TheLoudestAndWildestSamplesComeBackUnchanged()
    {
        var random = new Random(7);
        short[] wild = [.. Enumerable.Range(0, 3 * PackedSamples.BlockLength + 6).Select(i => (i / 2 % 5) switch
        {
            0 => short.MinValue,
            1 => short.MaxValue,
            2 => (short)random.Next(short.MinValue, short.MaxValue + 1),
            3 => (short)(i % 3 - 1),
            _ => (short)0,
        })];
        short[] silent = new short[PackedSamples.BlockLength];
        short[] tiny = [short.MaxValue, short.MinValue];

        Assert.All(new[] { wild, silent, tiny, [] }, samples => Assert.Equal(samples, UnpackAll(PackedSamples.Pack(samples))));
    }

    private static short[] UnpackAll(PackedSamples packed)
    {
        short[] all = new short[packed.Length];
        var block = new short[PackedSamples.BlockLength];
        for (int start = 0, index = 0; start < packed.Length; start += PackedSamples.BlockLength, index++)
        {
            int length = packed.Unpack(index, block);
            block.AsSpan(0, length).CopyTo(all.AsSpan(start));
        }
        return all;
    }
}
