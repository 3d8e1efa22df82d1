namespace Ronno.Engine;

/// <summary>Renders a score to 16-bit stereo samples, left and right interleaved.</summary>
public static class Synthesiser
{
    /// <summary>Time for the last notes and their echoes to die away.</summary>
    private const double TailSeconds = 4;
    private const float HighestPeak = 0.92f;

    /// <summary>
    /// The bits that a sample keeps. The noise that rounding to them adds lies some 84 dB below the loudest sound, under
    /// what a game's sound can let anyone hear, and the low bits that are then always zero pack away: the tunes take a
    /// quarter less memory.
    /// </summary>
    private const int KeptBits = 14;

    /// <summary>Every sample is a multiple of this.</summary>
    public const int KeptStep = 1 << (sizeof(short) * 8 - KeptBits);

    public static short[] Render(Score score) => Render(score, samples => samples.ToArray());

    /// <summary>Renders a score and lets <paramref name="keep"/> make what is kept of the samples, which then go.</summary>
    public static T Render<T>(Score score, Func<ReadOnlySpan<short>, T> keep)
    {
        int length = Frames(score.Length);
        using var mix = new Scratch<Vector2>(length + Frames(TailSeconds));
        using (var sent = new Scratch<float>(mix.Length))
        {
            Play(score, mix.Span, sent.Span);
            AddEcho(mix.Span, sent.Span, Frames(score.EchoDelay));
        }
        return Master(score.Loops ? WrapTail(mix.Span, length) : mix.Span, score, keep);
    }

    private static void Play(Score score, Span<Vector2> mix, Span<float> sent)
    {
        var played = new Dictionary<(Voice, float, float, float), Scratch<float>>();
        try
        {
            foreach (Track track in score.Tracks)
            {
                float angle = (track.Pan + 1) * MathF.PI / 4;
                var side = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                foreach (Note note in track.Notes)
                {
                    // Tunes repeat themselves a lot, so most notes have been played before.
                    var key = (note.Voice, note.Pitch, note.EndPitch, note.Length);
                    if (!played.TryGetValue(key, out var sound))
                    {
                        played[key] = sound = new(note.Voice.SamplesIn(note.Length));
                        note.Voice.Play(note.Pitch, note.EndPitch, note.Length, sound.Span);
                    }
                    var samples = sound.Span;
                    for (int i = 0, at = Frames(note.Start); i < samples.Length && at < mix.Length; i++, at++)
                    {
                        float sample = samples[i] * track.Level * note.Strength;
                        mix[at] += sample * side;
                        sent[at] += sample * track.Echo;
                    }
                }
            }
        }
        finally
        {
            foreach (var samples in played.Values)
            {
                samples.Dispose();
            }
        }
    }

    /// <summary>One echo in time with the music, left and then right, and a scatter of short ones that make a room.</summary>
    private static void AddEcho(Span<Vector2> mix, ReadOnlySpan<float> sent, int delay)
    {
        AddRepeats(mix, sent, delay, 0.3f, new Vector2(0.5f, 0.15f));
        AddRepeats(mix, sent, 2 * delay, 0.15f, new Vector2(0, 0.25f));
        ReadOnlySpan<double> walls = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];
        for (int i = 0; i < walls.Length; i++)
        {
            AddRepeats(mix, sent, Frames(walls[i]), 0.72f, 0.2f * (i % 2 == 0 ? Vector2.UnitX : Vector2.UnitY));
        }
    }

    private static void AddRepeats(Span<Vector2> mix, ReadOnlySpan<float> sent, int delay, float feedback, Vector2 side)
    {
        const float Brightness = 0.4f;
        using var scratch = new Scratch<float>(delay);
        var line = scratch.Span;
        float dulled = 0;
        for (int i = 0, at = 0; i < mix.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * Brightness;
            // The tiny offset keeps a dying echo out of the denormal range, where arithmetic is very slow.
            line[at] = sent[i] + dulled * feedback + 1e-12f;
            mix[i] += dulled * side;
        }
    }

    /// <summary>What rings past the end of a loop is heard over its beginning, which leaves no seam.</summary>
    private static Span<Vector2> WrapTail(Span<Vector2> mix, int length)
    {
        for (int i = length; i < mix.Length; i++)
        {
            mix[i % length] += mix[i];
        }
        return mix[..length];
    }

    /// <summary>Brings the mix to the score's loudness, short of clipping, and drops a silent tail.</summary>
    private static T Master<T>(ReadOnlySpan<Vector2> mix, Score score, Func<ReadOnlySpan<short>, T> keep)
    {
        int window = Frames(0.1);
        double energy = 0;
        double loudest = 1e-9;
        float peak = 1e-9f;
        for (int i = 0; i < mix.Length; i++)
        {
            energy += mix[i].LengthSquared() - (i >= window ? mix[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Max(Math.Abs(mix[i].X), Math.Abs(mix[i].Y)));
        }
        float wanted = float.Exp10(score.Loudness / 20) / (float)Math.Sqrt(loudest / (2 * window));
        float gain = Math.Min(wanted, HighestPeak / peak) * short.MaxValue;

        const float Silence = 4;
        while (!score.Loops && mix.Length > 1 && mix[^1].Length() * gain < Silence)
        {
            mix = mix[..^1];
        }
        using var scratch = new Scratch<short>(mix.Length * Mixer.Channels);
        var pcm = scratch.Span;
        for (int i = 0; i < mix.Length; i++)
        {
            pcm[2 * i] = Kept(mix[i].X * gain);
            pcm[2 * i + 1] = Kept(mix[i].Y * gain);
        }
        return keep(pcm);
    }

    /// <summary>A sample rounded to the bits that it keeps, short of overflowing.</summary>
    private static short Kept(float sample) =>
        (short)Math.Clamp((int)MathF.Round(sample / KeptStep) * KeptStep, short.MinValue, short.MaxValue & -KeptStep);

    private static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
