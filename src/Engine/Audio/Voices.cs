/*
 * Holds the fixed set of sounds that score text is matched against while it is read. Instruments
 * take their pitch from the notes, while each drum letter brings a pitch of its own along with its
 * voice. Both lookups give null for an unknown name, which ScoreReader turns into an error with a
 * line number. The voices are shared: each note of an instrument refers to the same object, which
 * the synthesiser uses as part of its key for reusing rendered notes.
 */
namespace Ronno.Engine;

/// <summary>The instruments and drums a score can name.</summary>
internal static class Voices
{
    /// <summary>
    /// Overtones read as ratio, level and half-life. Those without a half-life keep their level
    /// until the release, as in the organ, while the others fade even under a held note.
    /// Harmonics(8, 0.9f, 0.3f) gives its second sine a level of 0.45 and a half-life of 0.15 s. A
    /// negative Drop, as in the brass, starts the note below its pitch and lets it rise.
    /// </summary>
    private static readonly Dictionary<string, Voice> Instruments = new()
    {
        ["flute"] = new()
        {
            Overtones = [new(1, 0.8f), new(2, 0.22f), new(3, 0.1f), new(4, 0.03f)],
            Noise = new(2, 0.1f, 0.05f),
            NoiseWidth = 0.4f,
            Attack = 0.025f,
            Vibrato = 0.16f,
        },
        ["reed"] = new()
        {
            Overtones =
                [new(1, 0.7f, 3), new(2, 0.08f), new(3, 0.32f, 1.5f), new(5, 0.15f, 1), new(7, 0.06f, 0.6f), new(9, 0.03f, 0.3f)],
            Attack = 0.012f,
            Release = 0.06f,
            Vibrato = 0.1f,
        },
        ["brass"] = new() { Overtones = Harmonics(9, 0.6f, 3), Attack = 0.022f, Vibrato = 0.12f, Drop = -0.7f },
        // Pairs of sines a hair apart beat slowly, like several players on one note.
        ["strings"] = new()
        {
            Overtones =
                [new(1, 0.5f), new(1.004f, 0.2f), new(1.995f, 0.22f), new(2.004f, 0.16f), new(3.003f, 0.14f), new(3.992f, 0.07f)],
            Attack = 0.18f,
            Release = 0.45f,
            Vibrato = 0.05f,
        },
        ["organ"] = new()
        {
            Overtones = [new(1, 0.6f), new(2.002f, 0.4f), new(3, 0.2f), new(4.005f, 0.18f), new(6, 0.07f), new(8, 0.04f)],
            Attack = 0.015f,
            Release = 0.12f,
        },
        ["pluck"] = new() { Overtones = Harmonics(8, 0.9f, 0.3f), Release = 0.12f },
        ["harp"] = new()
        {
            Overtones = [new(1, 1, 0.3f), new(2, 0.35f, 0.16f), new(3, 0.14f, 0.09f), new(5, 0.05f, 0.04f)],
            Release = 0.7f,
        },
        ["marimba"] = new()
        {
            Overtones = [new(1, 1.3f, 0.14f), new(4, 0.4f, 0.035f), new(9.9f, 0.1f, 0.01f)],
            Attack = 0.002f,
            Release = 0.4f,
        },
        ["bell"] = new()
        {
            Overtones = [new(1, 1, 0.3f), new(2.002f, 0.3f, 0.2f), new(4.01f, 0.18f, 0.08f), new(5.43f, 0.08f, 0.03f)],
            Attack = 0.002f,
            Release = 0.7f,
        },
        ["bass"] = new()
        {
            Overtones = [new(1, 0.9f, 0.7f), new(2, 0.55f, 0.35f), new(3, 0.28f, 0.18f), new(4, 0.14f, 0.1f)],
            Attack = 0.006f,
        },
        ["drop"] = new() { Overtones = [new(1, 1, 0.15f), new(2, 0.12f, 0.08f)], Release = 0.05f },
        ["metal"] = new()
        {
            Overtones = [new(1, 0.7f, 0.07f), new(1.59f, 0.5f, 0.05f), new(2.76f, 0.4f, 0.04f), new(4.1f, 0.25f, 0.02f)],
            Attack = 0.001f,
            Release = 0.3f,
        },
        ["burst"] = new() { Noise = new(1, 1.5f, 0.12f), Release = 0.15f },
        ["wind"] = new() { Noise = new(1, 1), NoiseWidth = 0.5f, Attack = 0.08f, Release = 0.3f },
    };

    /// <summary>
    /// Must stand above Kit, as must Woodblock: static fields are set in the order of the text, and
    /// Kit would otherwise store null. The drop starts pitch 50 near 56 and halves that distance
    /// every 18 ms.
    /// </summary>
    private static readonly Voice Tom = new()
    {
        Overtones = [new(1, 1.1f, 0.09f), new(1.5f, 0.3f, 0.04f)],
        Drop = 6,
        Release = 0.5f,
    };
    /// <summary>
    /// With half-lives of 14 and 8 ms the sines are all but gone well before the default release of
    /// 0.08 s ends.
    /// </summary>
    private static readonly Voice Woodblock = new()
    {
        Overtones = [new(1, 0.6f, 0.014f), new(2.4f, 0.25f, 0.008f)],
        Attack = 0.0005f,
    };

    /// <summary>
    /// The number after each voice is the pitch on which its drop settles: "k" falls from 53 to 33,
    /// about 175 Hz to 55 Hz. For noise it places the band, so "h" at 120 hisses around 8.4 kHz,
    /// and "s" at 54 with a ratio of 16 settles around 3 kHz. Since ScoreReader gives drums a
    /// length of 0, Release is the full duration: 0.12 s for "h", 1.6 s for "c".
    /// </summary>
    private static readonly Dictionary<string, (Voice, int)> Kit = new()
    {
        ["k"] = (new()
        {
            Overtones = [new(1, 1.5f, 0.06f), new(2, 0.3f, 0.02f)],
            Drop = 20,
            Attack = 0.001f,
            Release = 0.35f,
        }, 33),
        ["s"] = (new()
        {
            Overtones = [new(1, 0.6f, 0.03f)],
            Noise = new(16, 0.9f, 0.04f),
            Drop = 4,
            Attack = 0.001f,
            Release = 0.3f,
        }, 54),
        ["h"] = (new() { Noise = new(1, 0.55f, 0.014f), NoiseWidth = 0.6f, Attack = 0.001f, Release = 0.12f }, 120),
        ["o"] = (new() { Noise = new(1, 0.36f, 0.08f), NoiseWidth = 0.6f, Release = 0.4f }, 119),
        ["c"] = (new() { Noise = new(1, 0.36f, 0.28f), NoiseWidth = 0.9f, Release = 1.6f }, 114),
        ["m"] = (new() { Noise = new(1, 0.7f, 0.022f), NoiseWidth = 0.5f, Attack = 0.018f, Release = 0.15f }, 113),
        ["j"] = (new()
        {
            Overtones = [new(1, 0.09f, 0.07f), new(1.13f, 0.08f, 0.06f), new(1.47f, 0.08f, 0.06f), new(1.83f, 0.06f, 0.05f)],
            Noise = new(2, 0.22f, 0.05f),
            NoiseWidth = 0.25f,
            Attack = 0.008f,
            Release = 0.3f,
        }, 107),
        ["t"] = (Tom, 50),
        ["l"] = (Tom, 43),
        ["w"] = (Woodblock, 81),
        ["v"] = (Woodblock, 76),
    };

    /// <summary>
    /// Names must match exactly, including case.
    /// </summary>
    public static Voice? Named(string name) => Instruments.GetValueOrDefault(name);

    /// <summary>
    /// The test is needed because a failed lookup leaves a default pair, which as a nullable would
    /// count as a value and hide the unknown letter.
    /// </summary>
    public static (Voice Voice, int Pitch)? Drum(string letter) => Kit.TryGetValue(letter, out var drum) ? drum : null;

    /// <summary>A full harmonic series whose upper members are weaker and fade sooner.</summary>
    private static Overtone[] Harmonics(int count, float level, float halfLife) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, level / n, halfLife / n))];
}
