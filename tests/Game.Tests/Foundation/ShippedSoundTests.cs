/*
 * Renders the game's sound clips to samples and measures them, so that a silent, clipped, clicking
 * or badly looping score fails a test. The names come from SoundClip.All, which is itself compared
 * with the clips declared in static read-only fields. Samples alternate between the channels, so
 * neighbours in time on one channel are two places apart. Setting RONNO_WAV_DIR also writes the
 * clips out as WAV files.
 */
using System.Runtime.InteropServices;

namespace Ronno.Game.Tests;

public class ShippedSoundTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    public static TheoryData<string> Names => [.. SoundClip.All.Select(clip => clip.Name)];

    [Fact]
    public void EveryNamedClipHasAScoreOfItsOwn()
    {
        // Only the declarations: a field such as the music now playing may still hold a clip from an earlier test.
        var named = Desktop.GameHost.Assemblies.SelectMany(StaticState.Fields)
            .Where(field => field.IsInitOnly)
            .Select(field => field.GetValue(null))
            .OfType<SoundClip>();

        Assert.Equal(SoundClip.All.Select(clip => clip.Name).Order(), named.Select(clip => clip.Name).Order());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsAudibleUnclippedAndFreeOfClicks(string name)
    {
        var clip = new SoundClip(name);
        short[] pcm = Synthesiser.Render(clip.Score);
        // Written before the assertions, so that a clip that fails can be listened to as well.
        KeepForListening(name, pcm);

        // The cast matters: Math.Abs on a short throws for -32768.
        Assert.InRange(pcm.Max(sample => Math.Abs((int)sample)), short.MaxValue * 0.15, short.MaxValue * 0.95);
        Assert.InRange(pcm.Chunk(Second / 10).Max(Decibels), -24, -8);
        if (!clip.Score.Loops)
        {
            Assert.All([pcm[0], pcm[^1]], sample => Assert.InRange(sample, -50, 50));
            return;
        }
        // The step across the seam is no greater than those just before it.
        int usualStep = Enumerable.Range(3, 200).Max(back => Math.Abs(pcm[^back] - pcm[^(back - 2)]));
        // Indexes 0 and ^2 are the first and last samples of the same channel. The extra 10 leaves
        // room when the clip ends almost flat and the usual step is near 0.
        Assert.InRange(Math.Abs(pcm[0] - pcm[^2]), 0, usualStep * 1.5 + 10);
        if (name.StartsWith("music/"))
        {
            Assert.True(pcm.Length >= 25 * Second, "the tune repeats too soon");
            // The last stretch may be shorter than two seconds, so its level isn't judged.
            Assert.All(pcm.Chunk(2 * Second).SkipLast(1), stretch => Assert.InRange(Decibels(stretch), -26, -16));
        }
    }

    /// <summary>
    /// The root mean square against full scale: a constant half amplitude gives about -6, and pure
    /// silence gives minus infinity, which fails the range checks.
    /// </summary>
    private static double Decibels(short[] samples) =>
        20 * Math.Log10(Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue);

    private static void KeepForListening(string name, short[] pcm)
    {
        if (Environment.GetEnvironmentVariable("RONNO_WAV_DIR") is not { } folder)
        {
            return;
        }
        var samples = MemoryMarshal.AsBytes(pcm.AsSpan());
        using var wav = new BinaryWriter(File.Create(Path.Combine(folder, name.Replace('/', '-') + ".wav")));
        wav.Write("RIFF"u8);
        // The size counts what follows these first 8 bytes: 4 for WAVE, 24 for the format block
        // and 8 for the data header make 36, plus the samples.
        wav.Write(36 + samples.Length);
        wav.Write("WAVEfmt "u8);
        // The format: its length, plain samples in two channels, the rates, then 4 bytes a frame of 16 bits each.
        wav.Write(MemoryMarshal.AsBytes<int>([16, 1 | 2 << 16, Mixer.SampleRate, 2 * Second, 4 | 16 << 16]));
        wav.Write("data"u8);
        wav.Write(samples.Length);
        wav.Write(samples);
    }
}
