namespace Ronno.Engine;

/// <summary>One sounding note. Times are seconds; pitches are semitones, 69 being the A at 440 Hz.</summary>
public readonly record struct Note(Voice Voice, double Start, float Length, float Pitch, float EndPitch, float Strength);

/// <summary>One player's notes and place in the mix: pan from -1 (left) to 1, and the share sent to the echo.</summary>
public sealed record Track(float Level, float Pan, float Echo, IReadOnlyList<Note> Notes);

/// <summary>A tune or an effect, as read from its text. The notation is described in docs/sound.md.</summary>
/// <param name="Length">The written length in seconds, without the ringing-out of the last notes.</param>
/// <param name="Loudness">How loud the loudest moment is made, in decibels below full scale.</param>
public sealed record Score(double Length, bool Loops, float Loudness, double EchoDelay, IReadOnlyList<Track> Tracks);
