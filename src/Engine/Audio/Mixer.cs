namespace Ronno.Engine;

/// <summary>
/// Makes the sound sources heard. The main thread calls <see cref="Update"/> after each frame and the audio device
/// pulls samples with <see cref="Read"/> on any thread. Clips are rendered in the background and nothing waits for one.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A change of volume, a pause and a cut take 20 ms, so that none of them clicks.</summary>
    private const float GainChangePerSample = 1 / (0.02f * SampleRate * Channels);

    private sealed class Playback(SoundSource source, Lazy<PackedSamples> samples, short[] block)
    {
        public readonly SoundSource Source = source;
        public readonly int Take = source.Take;
        public readonly Lazy<PackedSamples> Samples = samples;
        /// <summary>The samples about the position, unpacked.</summary>
        public readonly short[] Block = block;
        public int UnpackedBlock = -1;
        public int Position;
        public float Gain = source.Volume;
        public float WantedGain;
        public bool Repeats;
        /// <summary>Paused or cut off: it fades out and then stands still.</summary>
        public bool Halted;

        public short Next(PackedSamples samples)
        {
            int block = Position / PackedSamples.BlockLength;
            if (block != UnpackedBlock)
            {
                samples.Unpack(block, Block);
                UnpackedBlock = block;
            }
            return Block[Position++ - block * PackedSamples.BlockLength];
        }
    }

    private readonly Dictionary<SoundClip, Lazy<PackedSamples>> rendered = [];
    private readonly List<Playback> playbacks = [];

    /// <summary>Unpacking room that ended playbacks left, so that starting a sound takes no memory.</summary>
    private readonly Stack<short[]> spareBlocks = [];
    private readonly Lock gate = new();

    /// <summary>Silences everything and holds it where it is, as for an application in the background.</summary>
    public bool Suspended { get; set; }

    /// <summary>How often a clip was wanted before it was rendered.</summary>
    public int LateClips { get; private set; }

    /// <summary>The memory that the rendered clips take, packed.</summary>
    public long Bytes => rendered.Values.Where(samples => samples.IsValueCreated).Sum(samples => samples.Value.Bytes);

    /// <summary>
    /// Reads every score and starts rendering them, shortest first, and one at a time because a tune takes much memory
    /// to make. The task ends when all are ready.
    /// </summary>
    /// <exception cref="AssetException">A score is malformed.</exception>
    public Task Preload()
    {
        var waiting = SoundClip.All.OrderBy(clip => clip.Score.Length).Select(SamplesOf).ToList();
        return Task.Run(() => waiting.ForEach(samples => _ = samples.Value));
    }

    /// <summary>Takes over what the sources are doing now.</summary>
    public void Update()
    {
        lock (gate)
        {
            foreach (SoundSource source in SoundSource.Live)
            {
                if (source.Sounding is { } clip && !IsTakenOver(source))
                {
                    var block = spareBlocks.TryPop(out var spare) ? spare : new short[PackedSamples.BlockLength];
                    playbacks.Add(new Playback(source, Render(clip), block));
                }
            }
            for (int i = playbacks.Count - 1; i >= 0; i--)
            {
                Playback playback = playbacks[i];
                bool cut = playback.Take != playback.Source.Take;
                playback.Halted = cut || playback.Source.IsPaused || Suspended;
                playback.WantedGain = playback.Halted ? 0 : playback.Source.Volume;
                playback.Repeats = playback.Source.Repeats;
                if (cut && (playback.Gain == 0 || playback.Position == 0))
                {
                    playbacks.RemoveAt(i);
                    spareBlocks.Push(playback.Block);
                }
            }
        }
    }

    /// <summary>Fills a buffer with the next samples, left and right interleaved.</summary>
    public void Read(Span<short> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Playback playback in playbacks)
            {
                if (playback.Samples.IsValueCreated)
                {
                    Mix(playback, playback.Samples.Value, output);
                }
            }
        }
    }

    private static void Mix(Playback playback, PackedSamples samples, Span<short> output)
    {
        for (int i = 0; i < output.Length; i++)
        {
            if (playback.Position == samples.Length && playback.Repeats)
            {
                playback.Position = 0;
            }
            if (playback.Position == samples.Length)
            {
                playback.Gain = 0;
                return;
            }
            if (playback.Halted && playback.Gain == 0 && i % Channels == 0)
            {
                return;
            }
            playback.Gain = playback.Gain.Towards(playback.WantedGain, GainChangePerSample);
            output[i] = short.CreateSaturating(output[i] + playback.Next(samples) * playback.Gain);
        }
    }

    private bool IsTakenOver(SoundSource source)
    {
        foreach (Playback playback in playbacks)
        {
            if (playback.Source == source && playback.Take == source.Take)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A clip that is wanted now does not wait for its turn.</summary>
    private Lazy<PackedSamples> Render(SoundClip clip)
    {
        var samples = SamplesOf(clip);
        if (!samples.IsValueCreated)
        {
            LateClips++;
            Task.Run(() => samples.Value);
        }
        return samples;
    }

    private Lazy<PackedSamples> SamplesOf(SoundClip clip)
    {
        Score score = clip.Score;
        return rendered.GetValueOrDefault(clip) ?? (rendered[clip] = new(() => Synthesiser.Render(score, PackedSamples.Pack)));
    }
}
