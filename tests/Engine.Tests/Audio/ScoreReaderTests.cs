/*
 * Tests the reader that turns score text into timed notes, and the pitch at which such notes are
 * rendered. A good score is compared note by note, bad ones by the start of their error message.
 */
namespace Ronno.Engine.Tests;

public class ScoreReaderTests
{
    [Fact]
    public void APatternRepeatsAndFollowsTheChords()
    {
        // A step lasts half a second here and a bar two steps. The bass pattern fills one bar and
        // is repeated under each chord, taking degrees 1 and 3 from E2 (40) upwards: C gives 48
        // and 52, F# minor 42 and 45. A question mark halves the strength.
        Score score = ScoreReader.Read("a.score", """
            tempo 120 1
            bar 2
            loop
            chords
              C | F#m |  # two bars
            track bass from E2
              1 3?
            track flute hold 1
              A4 - | . Bb4>C5 |
            """);

        Assert.Equal(2, score.Length);
        Assert.Equal([(48, 1), (52, 0.5f), (42, 1), (45, 0.5f)], score.Tracks[0].Notes.Select(n => (n.Pitch, n.Strength)));
        Assert.Equal(
            [(0, 1, 69, 69), (1.5, 0.5f, 70, 72)],
            score.Tracks[1].Notes.Select(n => (n.Start, n.Length, n.Pitch, n.EndPitch)));
    }

    [Theory]
    [InlineData("", "a.score: the score has no track")]
    [InlineData("step 0,5", "a.score:1: '0,5' is not a number")]
    [InlineData("\ntrack kazoo", "a.score:2: unknown voice 'kazoo'")]
    [InlineData("track bell level", "a.score:1: cannot read the track option")]
    [InlineData(" C4", "a.score:1: notes before")]
    [InlineData("track bell\n C4\n H4\n C4", "a.score:3: 'H4' is not a note")]
    [InlineData("track bell\n C4+", "a.score:2: '' is not a note")]
    [InlineData("track bell\n C4:0", "a.score:2: '0' is not a count")]
    [InlineData("track bell\n *", "a.score:2: '*' needs a chord")]
    [InlineData("chords\n Cx\ntrack bell\n C4", "a.score:2: 'Cx' is not a chord")]
    [InlineData("bar 4\ntrack bell\n C4 - - |", "a.score:3: a bar line stands 3 steps")]
    [InlineData("loop\ntrack bell\n C4:3\ntrack drums\n k:2", "a.score:4: 2 steps do not repeat evenly")]
    public void AMistakeIsReportedWithItsLine(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<AssetException>(() => ScoreReader.Read("a.score", text)).Message);

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C6", 1046.5)]
    public void ANoteSoundsAtItsPitch(string note, double hertz)
    {
        short[] pcm = Synthesiser.Render(ScoreReader.Read("a.score", $"step 2\ntrack drop\n {note}"));

        // Samples of two channels alternate, so this follows one channel through half a second and
        // counts its rises through zero. Doubled, that is the frequency; one rise missed shifts it
        // by 2, within the tolerance.
        int rises = Enumerable.Range(1, Mixer.SampleRate / 2).Count(i => pcm[2 * i - 2] < 0 && pcm[2 * i] >= 0);
        Assert.Equal(hertz, rises * 2, tolerance: 3);
    }
}
