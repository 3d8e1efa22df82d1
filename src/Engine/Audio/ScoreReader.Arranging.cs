/*
 * Works out times and pitches once the whole text has been read, so tempo and swing hold for the
 * full score wherever they stand in it. Arrange spreads the chords into an array with one entry
 * per step, then passes each track's cells through Repeated and Notes, which looks chords up by
 * step. These sequences are lazy and share the line field: Repeated sets it just before handing
 * over a cell, so an error raised while that cell is handled names the right line.
 */
namespace Ronno.Engine;

// Turns the cells that were read into timed notes.
public sealed partial class ScoreReader
{
    private const float SoftStrength = 0.5f;

    private Score Arrange()
    {
        if (tracks.Count == 0)
        {
            throw new AssetException(file, "the score has no track");
        }
        int steps = Math.Max(chords?.Steps ?? 0, tracks.Max(track => track.Steps));
        Chord[] harmony = chords is null ? [] : [.. Repeated(chords, steps).SelectMany(ChordPerStep)];
        return new Score(Seconds(steps), loops, loudness, echoSteps * stepSeconds, [.. tracks.Select(Arranged)]);

        Track Arranged(Block track) =>
            new(track.Level, track.Pan, track.Echo, [.. Repeated(track, steps).SelectMany(cell => Notes(track, cell, harmony))]);
    }

    /// <summary>In a loop a short block is a pattern that repeats to the end; otherwise it plays once.</summary>
    private IEnumerable<Cell> Repeated(Block block, int steps)
    {
        line = block.Line;
        // This must come before the remainder below, which would divide by zero for an empty
        // block.
        if (block.Steps == 0)
        {
            throw Error("the block is empty");
        }
        if (loops && steps % block.Steps != 0)
        {
            throw Error($"{block.Steps} steps do not repeat evenly in a loop of {steps}");
        }
        for (int round = 0; round < (loops ? steps / block.Steps : 1); round++)
        {
            foreach (Cell cell in block.Cells)
            {
                line = cell.Line;
                yield return cell with { Start = cell.Start + round * block.Steps };
            }
        }
    }

    /// <summary>
    /// A chord held for 4 steps gives 4 equal entries. Cells adjoin without gaps, so an entry's
    /// index is its step.
    /// </summary>
    private IEnumerable<Chord> ChordPerStep(Cell cell) =>
        Enumerable.Repeat(Chord.Parse(cell.Text) ?? throw Error($"'{cell.Text}' is not a chord"), cell.Steps);

    private IEnumerable<Note> Notes(Block track, Cell cell, Chord[] harmony)
    {
        if (cell.Text == ".")
        {
            yield break;
        }
        double start = Seconds(cell.Start);
        // Taking the difference of two swung times makes lengths uneven too: with 0.25 s steps and
        // a swing of 0.5, step 0 lasts 0.375 s and step 1 lasts 0.125 s, before the hold is
        // applied.
        float length = (float)(Seconds(cell.Start + cell.Steps) - start) * track.Hold;
        float strength = cell.Text.EndsWith('?') ? SoftStrength : 1;
        foreach (string word in cell.Text.TrimEnd('?').Split('+'))
        {
            if (track.Voice is null)
            {
                (Voice drum, int pitch) = Voices.Drum(word) ?? throw Error($"'{word}' is not a drum");
                // With a length of 0 a drum sounds for its voice's release alone, whatever the
                // cell's steps or the track's hold.
                yield return new Note(drum, start, 0, pitch, pitch, strength);
            }
            else if (word.Split('>') is [var from, var to])
            {
                yield return new Note(track.Voice, start, length, Pitch(from), Pitch(to), strength);
            }
            else
            {
                // The chord at the cell's first step serves the whole note. Past the end of the
                // chords this gives null, which Pitches rejects only if the word needs a chord.
                foreach (int pitch in Pitches(word, track.Lowest, harmony.ElementAtOrDefault(cell.Start)))
                {
                    yield return new Note(track.Voice, start, length, pitch, pitch, strength);
                }
            }
        }
    }

    private IEnumerable<int> Pitches(string word, int lowest, Chord? chord)
    {
        if (word is not ['*' or (>= '0' and <= '9'), ..])
        {
            return [Pitch(word)];
        }
        if (chord is null)
        {
            throw Error($"'{word}' needs a chord under it");
        }
        return word == "*"
            ? chord.Voicing(lowest)
            : [chord.Tone(Count(word), lowest) ?? throw Error($"a chord has no tone {word}")];
    }

    /// <summary>Swing makes every second step late.</summary>
    private double Seconds(int step) => (step + step % 2 * swing) * stepSeconds;
}
