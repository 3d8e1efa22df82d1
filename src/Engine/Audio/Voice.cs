namespace Ronno.Engine;

/// <summary>One sine in a voice: its frequency as a multiple of the note's, its level, and its half-life in seconds.</summary>
public readonly record struct Overtone(float Ratio, float Level, float HalfLife = float.PositiveInfinity);

/// <summary>An instrument of the synthesiser: a few sines and a band of noise under one envelope.</summary>
public sealed class Voice
{
    private const float VibratoHertz = 5.5f;
    private const float VibratoOnsetSeconds = 0.35f;
    private const float DropHalfLife = 0.018f;
    /// <summary>Overtones above this would fold back as harsh noise.</summary>
    private const float HighestHertz = 16000;
    private const int WaveSteps = 4096;
    private static readonly float[] Sine = [.. Enumerable.Range(0, WaveSteps).Select(i => MathF.Sin(MathF.Tau * i / WaveSteps))];

    public Overtone[] Overtones { get; init; } = [];
    /// <summary>Noise filtered to a band around a multiple of the note's frequency.</summary>
    public Overtone Noise { get; init; }
    /// <summary>The noise band's width: 0.2 whistles, 1.4 is a broad hiss.</summary>
    public float NoiseWidth { get; init; } = 1;
    public float Attack { get; init; } = 0.003f;
    /// <summary>The seconds a note takes to die away once it is let go.</summary>
    public float Release { get; init; } = 0.08f;
    /// <summary>The depth, in semitones, of the waver that creeps into a held note.</summary>
    public float Vibrato { get; init; }
    /// <summary>The semitones above its pitch from which a note falls, as a struck drum skin does.</summary>
    public float Drop { get; init; }

    /// <summary>The number of samples in a note of this length, from silence to silence.</summary>
    public int SamplesIn(float length) => (int)((length + Release) * Mixer.SampleRate);

    /// <summary>Adds the samples of one note, <see cref="SamplesIn"/> of them, to silence.</summary>
    public void Play(float pitch, float endPitch, float length, Span<float> samples)
    {
        using var hertz = new Scratch<float>(samples.Length);
        PitchCurve(pitch, endPitch, length, hertz.Span);
        foreach (Overtone overtone in Overtones)
        {
            AddSine(samples, hertz.Span, overtone);
        }
        if (Noise.Level > 0)
        {
            AddNoise(samples, hertz.Span);
        }
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Mixer.SampleRate;
            float left = Math.Min(1, (length + Release - time) / Release);
            samples[i] *= Math.Min(1, time / Attack) * left * left;
        }
    }

    private void PitchCurve(float pitch, float endPitch, float length, Span<float> hertz)
    {
        const int SamplesPerChange = 16;
        int count = hertz.Length;
        for (int i = 0; i < count; i += SamplesPerChange)
        {
            float time = (float)i / Mixer.SampleRate;
            float now = time < length ? float.Lerp(pitch, endPitch, time / length) : endPitch;
            now += Drop * float.Exp2(-time / DropHalfLife);
            now += Vibrato * Math.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            hertz.Slice(i, Math.Min(SamplesPerChange, count - i)).Fill(440 * float.Exp2((now - 69) / Chord.Octave));
        }
    }

    private static void AddSine(Span<float> samples, ReadOnlySpan<float> hertz, Overtone overtone)
    {
        const float Inaudible = 0.0001f;
        float level = overtone.Level;
        float fade = FadePerSample(overtone);
        double phase = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= fade)
        {
            float frequency = hertz[i] * overtone.Ratio;
            if (frequency < HighestHertz)
            {
                samples[i] += level * Sine[(long)phase & (WaveSteps - 1)];
            }
            phase += frequency * ((double)WaveSteps / Mixer.SampleRate);
        }
    }

    private void AddNoise(Span<float> samples, ReadOnlySpan<float> hertz)
    {
        // A state-variable band-pass, which stays stable while a slide sweeps it.
        var random = new Random(samples.Length);
        float level = Noise.Level;
        float fade = FadePerSample(Noise);
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < samples.Length; i++, level *= fade)
        {
            float tuning = MathF.Tan(MathF.PI * Math.Min(hertz[i] * Noise.Ratio, HighestHertz) / Mixer.SampleRate);
            float band = (bandState + tuning * (random.NextSingle() * 2 - 1 - lowState)) / (1 + tuning * (tuning + NoiseWidth));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            // A low or narrow band lets less through; make that up, so that a level means the same at any pitch.
            samples[i] += level * band * MathF.Sqrt(NoiseWidth / tuning);
        }
    }

    private static float FadePerSample(Overtone overtone) => float.Exp2(-1 / (overtone.HalfLife * Mixer.SampleRate));
}
