namespace Ronno.Engine;

/// <summary>A chord symbol such as "F#m7", and the pitches an accompaniment takes from it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public const int Octave = 12;

    public static Chord? Parse(string symbol)
    {
        if (ReadPitchClass(symbol, out string kind) is not { } root)
        {
            return null;
        }
        int[]? intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => null,
        };
        return intervals is null ? null : new Chord(root, intervals);
    }

    /// <summary>The pitch of a note name such as "Bb4".</summary>
    public static int? ParsePitch(string name) =>
        ReadPitchClass(name, out string rest) is { } pitch && rest is [>= '0' and <= '9']
            ? pitch + (rest[0] - '0' + 1) * Octave
            : null;

    /// <summary>All tones packed into the octave above a pitch, so that a change of chord barely moves them.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => AtOrAbove(Root + interval, lowest));

    /// <summary>The tone at a degree (1, 3, 5, 7, 8, 10, 12 or 15) above the first root at or over a pitch.</summary>
    public int? Tone(int degree, int lowest) => AtOrAbove(Root, lowest) + degree switch
    {
        1 or 3 or 5 => Intervals[degree / 2],
        7 => Intervals.Length > 3 ? Intervals[3] : Octave,
        8 or 10 or 12 => Octave + Intervals[(degree - 7) / 2],
        15 => 2 * Octave,
        _ => (int?)null,
    };

    private static int AtOrAbove(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static int? ReadPitchClass(string text, out string rest)
    {
        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[Math.Min(text.Length, 1 + Math.Abs(accidental))..];
        return text is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(text[0]) + accidental : null;
    }
}
