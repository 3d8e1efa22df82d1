/*
 * Checks that packing sound samples loses nothing and saves memory, both for real rendered sounds
 * and for samples chosen to be awkward. Each test packs an array, rebuilds it block by block
 * through UnpackAll and compares the two.
 */
namespace Ronno.Engine.Tests;

public class PackedSamplesTests
{
    public static TheoryData<string> Sounds => new(["music/meadow", "music/victory", "effects/coin", "effects/explosion"]);

    [Theory]
    [MemberData(nameof(Sounds))]
    public void ARenderedSoundUnpacksToTheSameSamplesInUnderTwoFifthsOfTheMemory(string name)
    {
        short[] samples = Synthesiser.Render(new SoundClip(name).Score);
        var packed = PackedSamples.Pack(samples);

        Assert.Equal(samples, UnpackAll(packed));
        // A sound's samples are rounded to fewer bits, and the low bits that this leaves at zero are not packed.
        Assert.DoesNotContain(samples, sample => sample % Synthesiser.KeptStep != 0);
        // This allows 0.8 bytes for each two-byte sample.
        Assert.InRange(packed.Bytes, 1, samples.Length * sizeof(short) * 0.4);
    }

    [Fact]
    public void TheLoudestAndWildestSamplesComeBackUnchanged()
    {
        var random = new Random(7);
        // Each rule covers two neighbouring samples, and the lowest value is followed by the
        // highest, a step of 65535 that no short can hold. The 6 extra samples leave a last block
        // that is not full.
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

        // Clears the low three bits, also of negative numbers: -1 becomes -8.
        short[] stepped = [.. wild.Select(sample => (short)(sample & -8))];
        short[] lowest = [.. Enumerable.Repeat(short.MinValue, 5).Append((short)0)];

        Assert.All(new[] { wild, silent, tiny, stepped, lowest, [] }, samples => Assert.Equal(samples, UnpackAll(PackedSamples.Pack(samples))));
        // Low bits that are zero throughout a block are left out.
        Assert.InRange(PackedSamples.Pack(stepped).Bytes, 1, 0.9 * PackedSamples.Pack(wild).Bytes);
    }

    private static short[] UnpackAll(PackedSamples packed)
    {
        short[] all = new short[packed.Length];
        var block = new short[PackedSamples.BlockLength];
        for (int start = 0, index = 0; start < packed.Length; start += PackedSamples.BlockLength, index++)
        {
            int length = packed.Unpack(index, block);
            // The buffer is reused, so anything beyond the returned length may be left over from
            // the block before.
            block.AsSpan(0, length).CopyTo(all.AsSpan(start));
        }
        return all;
    }
}
