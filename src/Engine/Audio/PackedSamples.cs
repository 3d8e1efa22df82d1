using System.Buffers.Binary;
using System.Numerics;

namespace Ronno.Engine;

/// <summary>
/// Stereo samples packed without loss into half their size or less, since a tune takes megabytes. Each block of frames
/// keeps, for each channel, how far every sample strays from a guess drawn from the ones before it, in a code that spends
/// few bits on small numbers, and without the low bits that all of the channel's samples in the block leave at zero. The
/// right channel is kept as its difference from the left where that packs smaller, which in a tune whose voices sit near
/// the middle it mostly does. A block is unpacked whole, as playing reaches it.
/// </summary>
public sealed class PackedSamples
{
    public const int BlockFrames = 4096;

    /// <summary>Left and right interleaved, as the samples are given and unpacked.</summary>
    public const int BlockLength = BlockFrames * Mixer.Channels;

    /// <summary>The guesses: nothing, the last sample, the line through the last two, the curve through the last three.</summary>
    private const int Guesses = 4;

    private const int GuessBits = 2;
    private const int ShiftBits = 5;
    private const int SampleBits = 16;

    /// <summary>How many low bits a channel's samples in a block all leave at zero, and are written without.</summary>
    private const int ZeroBits = 4;

    /// <summary>Whether a block's right channel is kept as it is or as its difference from the left.</summary>
    private const int ChoiceBits = 1;

    /// <summary>A difference of two samples takes one bit more.</summary>
    private const int DifferenceBits = SampleBits + 1;

    /// <summary>A stray this many times the usual size is written out in full after as many ones.</summary>
    private const int Escape = 24;

    /// <summary>Enough for any stray from the furthest guess: eight times the largest difference, and a sign.</summary>
    private const int StrayBits = 21;

    private readonly byte[] data;
    private readonly int[] blockStarts;

    private PackedSamples(byte[] data, int[] blockStarts, int length) => (this.data, this.blockStarts, Length) = (data, blockStarts, length);

    /// <summary>The number of samples, left and right counted apart.</summary>
    public int Length { get; }

    public long Bytes => data.LongLength + blockStarts.LongLength * sizeof(int);

    public static PackedSamples Pack(ReadOnlySpan<short> samples)
    {
        var writer = new BitWriter(samples.Length);
        int blocks = (samples.Length + BlockLength - 1) / BlockLength;
        int[] blockStarts = new int[blocks];
        var left = new int[BlockFrames];
        var right = new int[BlockFrames];
        var difference = new int[BlockFrames];
        Span<uint> strays = stackalloc uint[BlockFrames];
        for (int block = 0; block < blocks; block++)
        {
            blockStarts[block] = writer.AlignToByte();
            var frames = samples.Slice(block * BlockLength, Math.Min(BlockLength, samples.Length - block * BlockLength));
            int leftCount = (frames.Length + 1) / Mixer.Channels;
            int rightCount = frames.Length / Mixer.Channels;
            for (int i = 0; i < leftCount; i++)
            {
                left[i] = frames[i * Mixer.Channels];
            }
            for (int i = 0; i < rightCount; i++)
            {
                right[i] = frames[i * Mixer.Channels + 1];
                difference[i] = right[i] - left[i];
            }

            int leftZeros = DropLowZeros(left.AsSpan(0, leftCount));
            Write(left.AsSpan(0, leftCount), leftZeros, Plan(left.AsSpan(0, leftCount), strays, SampleBits), strays, SampleBits, ref writer);
            int rightZeros = DropLowZeros(right.AsSpan(0, rightCount));
            int differenceZeros = DropLowZeros(difference.AsSpan(0, rightCount));
            var asItIs = Plan(right.AsSpan(0, rightCount), strays, SampleBits);
            var asDifference = Plan(difference.AsSpan(0, rightCount), strays, DifferenceBits);
            bool differs = asDifference.Cost < asItIs.Cost;
            writer.Write(differs ? 1ul : 0, ChoiceBits);
            var chosen = differs ? difference : right;
            int bits = differs ? DifferenceBits : SampleBits;
            // The plan that was made last left its strays behind; the other one is made again.
            var plan = differs ? asDifference : Plan(chosen.AsSpan(0, rightCount), strays, bits);
            Write(chosen.AsSpan(0, rightCount), differs ? differenceZeros : rightZeros, plan, strays, bits, ref writer);
        }
        return new(writer.ToArray(), blockStarts, samples.Length);
    }

    /// <summary>Writes a block's samples, interleaved, and gives how many there are.</summary>
    public int Unpack(int block, Span<short> into)
    {
        int length = Math.Min(BlockLength, Length - block * BlockLength);
        var reader = new BitReader(data, blockStarts[block]);
        UnpackChannel(ref reader, into, side: 0, (length + 1) / Mixer.Channels, SampleBits, differs: false);
        bool differs = reader.Read(ChoiceBits) == 1;
        UnpackChannel(ref reader, into, side: 1, length / Mixer.Channels, differs ? DifferenceBits : SampleBits, differs);
        return length;
    }

    private static int Guess(int order, int last, int before, int earlier) => order switch
    {
        0 => 0,
        1 => last,
        2 => 2 * last - before,
        _ => 3 * last - 3 * before + earlier,
    };

    private static uint Folded(int stray) => (uint)((stray << 1) ^ (stray >> 31));

    private static int Unfolded(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    /// <summary>Chooses a guess and a shift for a channel, leaves its strays in <paramref name="strays"/> and tells its cost in bits.</summary>
    private static (int Order, int Shift, long Cost) Plan(ReadOnlySpan<int> samples, Span<uint> strays, int sampleBits)
    {
        int order = BestGuess(samples);
        int warmUp = Math.Min(order, samples.Length);
        long total = 0;
        for (int i = warmUp; i < samples.Length; i++)
        {
            strays[i] = Folded(samples[i] - Guess(order, Back(samples, i, 1), Back(samples, i, 2), Back(samples, i, 3)));
            total += strays[i];
        }
        var (shift, cost) = BestShift(strays[warmUp..samples.Length], total);
        return (order, shift, GuessBits + ShiftBits + warmUp * sampleBits + cost);
    }

    /// <summary>Shifts the samples right past the low bits that are zero in all of them, and gives how many.</summary>
    private static int DropLowZeros(Span<int> samples)
    {
        int all = 0;
        foreach (int sample in samples)
        {
            all |= sample;
        }
        int zeros = all == 0 ? 0 : Math.Min(BitOperations.TrailingZeroCount(all), (1 << ZeroBits) - 1);
        for (int i = 0; zeros > 0 && i < samples.Length; i++)
        {
            samples[i] >>= zeros;
        }
        return zeros;
    }

    private static void Write(ReadOnlySpan<int> samples, int zeros, (int Order, int Shift, long Cost) plan, ReadOnlySpan<uint> strays,
        int sampleBits, ref BitWriter writer)
    {
        var (order, shift, _) = plan;
        int warmUp = Math.Min(order, samples.Length);
        writer.Write((ulong)zeros, ZeroBits);
        writer.Write((ulong)order, GuessBits);
        writer.Write((ulong)shift, ShiftBits);
        for (int i = 0; i < warmUp; i++)
        {
            writer.Write((ulong)samples[i], sampleBits);
        }
        for (int i = warmUp; i < samples.Length; i++)
        {
            uint stray = strays[i];
            int high = (int)(stray >> shift);
            if (high < Escape)
            {
                // As many ones as the high part counts and a zero, then the low part as it is.
                writer.Write(((1ul << high) - 1) << (shift + 1) | (stray & ((1u << shift) - 1)), high + 1 + shift);
            }
            else
            {
                writer.Write(((1ul << Escape) - 1) << StrayBits | stray, Escape + StrayBits);
            }
        }
    }

    private static void UnpackChannel(ref BitReader reader, Span<short> into, int side, int count, int sampleBits, bool differs)
    {
        int zeros = (int)reader.Read(ZeroBits);
        int order = (int)reader.Read(GuessBits);
        int shift = (int)reader.Read(ShiftBits);
        int warmUp = Math.Min(order, count);
        int last = 0, before = 0, earlier = 0;
        for (int i = 0; i < count; i++)
        {
            int sample;
            if (i < warmUp)
            {
                uint raw = reader.Read(sampleBits);
                sample = (int)(raw << (32 - sampleBits)) >> (32 - sampleBits);
            }
            else
            {
                int high = reader.CountOnes(Escape);
                uint stray = high < Escape ? ((uint)high << shift) | reader.Read(shift) : reader.Read(StrayBits);
                sample = Guess(order, last, before, earlier) + Unfolded(stray);
            }
            int restored = sample << zeros;
            into[i * Mixer.Channels + side] = (short)(differs ? into[i * Mixer.Channels] + restored : restored);
            (earlier, before, last) = (before, last, sample);
        }
    }

    private static int Back(ReadOnlySpan<int> samples, int i, int steps) => i >= steps ? samples[i - steps] : 0;

    /// <summary>The guess that strays least in all, which nearly always packs smallest too.</summary>
    private static int BestGuess(ReadOnlySpan<int> samples)
    {
        Span<long> strayed = stackalloc long[Guesses];
        for (int i = Guesses - 1; i < samples.Length; i++)
        {
            for (int order = 0; order < Guesses; order++)
            {
                strayed[order] += Math.Abs(samples[i] - Guess(order, samples[i - 1], samples[i - 2], samples[i - 3]));
            }
        }
        int best = 0;
        for (int order = 1; order < Guesses; order++)
        {
            best = strayed[order] < strayed[best] ? order : best;
        }
        return best;
    }

    /// <summary>How many low bits each stray writes as they are: the one of three near its average that costs least.</summary>
    private static (int Shift, long Cost) BestShift(ReadOnlySpan<uint> strays, long total)
    {
        int near = strays.IsEmpty ? 0 : Math.Min(StrayBits, (int)Math.Log2(total / strays.Length + 1));
        int best = near;
        long least = long.MaxValue;
        for (int shift = Math.Max(0, near - 1); shift <= Math.Min(StrayBits, near + 1); shift++)
        {
            long cost = 0;
            foreach (uint stray in strays)
            {
                cost += stray >> shift < Escape ? (stray >> shift) + 1 + shift : Escape + StrayBits;
            }
            (best, least) = cost < least ? (shift, cost) : (best, least);
        }
        return (best, least);
    }

    /// <summary>Writes bits first to last, the highest bit of each byte first.</summary>
    private struct BitWriter(int capacity)
    {
        private byte[] bytes = new byte[Math.Max(16, capacity)];
        private long position;

        public int AlignToByte()
        {
            position = (position + 7) & ~7L;
            return (int)(position >> 3);
        }

        /// <summary>Up to 56 bits at a time.</summary>
        public void Write(ulong value, int count)
        {
            if (count == 0)
            {
                return;
            }
            if (((position + count) >> 3) + 8 > bytes.Length)
            {
                Array.Resize(ref bytes, bytes.Length * 2);
            }

            // The bits after ours are zero yet, so an or puts ours in.
            int index = (int)(position >> 3);
            int offset = (int)(position & 7);
            ulong word = BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan(index));
            word |= (value & ((1ul << count) - 1)) << (64 - offset - count);
            BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(index), word);
            position += count;
        }

        public readonly byte[] ToArray() => bytes[..(int)((position + 7) >> 3)];
    }

    /// <summary>Reads what <see cref="BitWriter"/> wrote. Reads past the end see zeros.</summary>
    private ref struct BitReader(byte[] bytes, int start)
    {
        private long position = (long)start << 3;

        public uint Read(int count)
        {
            if (count == 0)
            {
                return 0;
            }
            ulong word = Window();
            position += count;
            return (uint)(word >> (64 - count));
        }

        /// <summary>Reads ones up to the first zero, which it passes over too, or up to the most given.</summary>
        public int CountOnes(int most)
        {
            int ones = Math.Min(most, System.Numerics.BitOperations.LeadingZeroCount(~Window()));
            position += ones + (ones < most ? 1 : 0);
            return ones;
        }

        /// <summary>The next 57 bits or more, at the top of a word.</summary>
        private readonly ulong Window()
        {
            int index = (int)(position >> 3);
            ulong word = index + 8 <= bytes.Length
                ? BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan(index))
                : Tail(index);
            return word << (int)(position & 7);
        }

        private readonly ulong Tail(int index)
        {
            ulong word = 0;
            for (int i = 0; i < 8; i++)
            {
                word = (word << 8) | (index + i < bytes.Length ? bytes[index + i] : 0u);
            }
            return word;
        }
    }
}
