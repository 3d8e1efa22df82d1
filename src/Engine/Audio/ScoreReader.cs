/*
 * Parses a score row by row into blocks of cells counted in steps, then has Arrange turn them into
 * timed notes. An indented row holds steps for the block opened last; any other row is a setting
 * or opens a block, so a 'chords' or 'track' line must come before its steps. Each call of Read
 * uses a new reader, whose fields carry the settings, the current block and the line number that
 * errors report. Malformed text ends the reading with an AssetException.
 */
using System.Globalization;

namespace Ronno.Engine;

/// <summary>Reads the text of a score: its settings, then blocks of steps for the chords and for each track.</summary>
public sealed partial class ScoreReader
{
    /// <summary>A word of the score with its place in time, counted in steps.</summary>
    private sealed record Cell(string Text, int Start, int Steps, int Line);

    /// <summary>
    /// Steps is both the length so far and the start of the next cell, so it must grow by exactly
    /// what is added to Cells.
    /// </summary>
    private sealed class Block(int line, Voice? voice)
    {
        public readonly int Line = line;
        /// <summary>Absent for the drums, whose cells name their own voices, and for the chords.</summary>
        public readonly Voice? Voice = voice;
        public readonly List<Cell> Cells = [];
        public int Steps;
        /// <summary>
        /// The pitch handed to the chord when it picks tones for '*' and numbered words; 48 is
        /// about 131 Hz.
        /// </summary>
        public int Lowest = 48;
        public float Level = 1;
        public float Pan;
        public float Echo;
        /// <summary>
        /// The share of its written length for which a note is held: 0.92 leaves a small gap before
        /// the next, and above 1 notes overlap.
        /// </summary>
        public float Hold = 0.92f;
    }

    private readonly string file;
    private readonly List<Block> tracks = [];
    private Block? chords;
    private Block? current;
    /// <summary>
    /// Counts rows from 1 while reading; Arrange later sets it back to the line of the block or
    /// cell at hand.
    /// </summary>
    private int line;
    private double stepSeconds = 0.25;
    /// <summary>
    /// With 1, a bar line fits anywhere and a chord without a count lasts one step.
    /// </summary>
    private int stepsPerBar = 1;
    /// <summary>
    /// The part of a step by which odd steps come late.
    /// </summary>
    private double swing;
    private double echoSteps = 3;
    private float loudness = -12;
    private bool loops;

    private ScoreReader(string file) => this.file = file;

    /// <exception cref="AssetException">The text is malformed.</exception>
    public static Score Read(string file, string text)
    {
        var reader = new ScoreReader(file);
        foreach (string row in text.Split('\n'))
        {
            reader.line++;
            // Splitting on white space also drops the '\r' of Windows line ends. A '#' opens a
            // comment only at the start of a word, so one inside a word is kept.
            string[] words = [.. row.Split().Where(word => word != "").TakeWhile(word => word[0] != '#')];
            if (words.Length > 0 && char.IsWhiteSpace(row[0]))
            {
                reader.ReadSteps(words);
            }
            else if (words.Length > 0)
            {
                reader.ReadSetting(words);
            }
        }
        return reader.Arrange();
    }

    private void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsPerMinute, var stepsPerBeat]:
                // "tempo 120 4" gives 60 / 120 / 4 = 0.125 seconds a step.
                stepSeconds = 60 / Number(beatsPerMinute, 20, 400) / Number(stepsPerBeat, 1, 8);
                break;
            case ["step", var seconds]:
                stepSeconds = Number(seconds, 0.001, 2);
                break;
            case ["bar", var steps]:
                // Unlike the tempo, this is used while reading, so it affects only the rows below
                // it.
                stepsPerBar = Count(steps);
                break;
            case ["swing", var share]:
                swing = Number(share, 0, 0.5);
                break;
            case ["echo", var steps]:
                echoSteps = Number(steps, 1, 16);
                break;
            case ["loudness", var decibels]:
                loudness = (float)Number(decibels, -40, -3);
                break;
            case ["loop"]:
                loops = true;
                break;
            case ["chords"]:
                current = chords = new Block(line, null);
                break;
            case ["track", var voice, .. var options]:
                // Null marks the drums here, so an unknown name has to throw rather than pass as
                // null.
                var named = voice == "drums" ? null : Voices.Named(voice) ?? throw Error($"unknown voice '{voice}'");
                current = new Block(line, named);
                tracks.Add(current);
                // Options come as name and value; a name left without a value makes a chunk of one
                // word, which ReadOption rejects.
                foreach (string[] option in options.Chunk(2))
                {
                    ReadOption(current, option);
                }
                break;
            default:
                throw Error($"cannot read '{string.Join(' ', words)}'");
        }
    }

    private void ReadOption(Block track, string[] option)
    {
        switch (option)
        {
            case ["level", var level]:
                track.Level = (float)Number(level, 0, 4);
                break;
            case ["pan", var pan]:
                track.Pan = (float)Number(pan, -1, 1);
                break;
            case ["echo", var echo]:
                track.Echo = (float)Number(echo, 0, 1);
                break;
            case ["hold", var hold]:
                track.Hold = (float)Number(hold, 0.05, 8);
                break;
            case ["from", var note]:
                track.Lowest = Pitch(note);
                break;
            default:
                throw Error($"cannot read the track option '{string.Join(' ', option)}'");
        }
    }

    private void ReadSteps(string[] words)
    {
        Block block = current ?? throw Error("notes before any 'track' line");
        int times = 1;
        // A closing "x4" plays the row four times. Every round goes through ReadWord again, so bar
        // lines are checked in each, and a leading '-' lengthens the last cell of the round
        // before.
        if (words[^1] is ['x', .. var count])
        {
            times = Count(count);
            words = words[..^1];
        }
        foreach (string word in Enumerable.Repeat(words, times).SelectMany(row => row))
        {
            ReadWord(block, word);
        }
    }

    private void ReadWord(Block block, string word)
    {
        if (word == "|")
        {
            // A bar line takes no time; it only checks the count from the block's start. After 6
            // steps in bars of 4 it fails, being 2 steps into a bar.
            if (block.Steps % stepsPerBar != 0)
            {
                throw Error($"a bar line stands {block.Steps % stepsPerBar} steps into a bar of {stepsPerBar}");
            }
            return;
        }
        string[] pieces = word.Split(':', 2);
        // "-:3" holds for 3 steps. Without a count, a word lasts a whole bar among the chords and
        // one step in a track.
        int steps = pieces.Length == 2 ? Count(pieces[1]) : block == chords ? stepsPerBar : 1;
        if (pieces[0] != "-")
        {
            block.Cells.Add(new Cell(pieces[0], block.Steps, steps, line));
        }
        else if (block.Cells is [.., var last])
        {
            // Lengthening the cell instead of adding one keeps it a single note, with its first
            // start and line. A rest is lengthened in the same way.
            block.Cells[^1] = last with { Steps = last.Steps + steps };
        }
        else
        {
            throw Error("'-' has no note to hold");
        }
        block.Steps += steps;
    }

    private int Pitch(string name) => Chord.ParsePitch(name) ?? throw Error($"'{name}' is not a note");

    private int Count(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int count) && count is > 0 and < 1000
        ? count
        : throw Error($"'{text}' is not a count from 1 to 999");

    /// <summary>
    /// Both limits are allowed. NaN parses as a number but fails the comparisons, so it is refused
    /// too.
    /// </summary>
    private double Number(string text, double least, double most) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && value >= least && value <= most
            ? value
            : throw Error(FormattableString.Invariant($"'{text}' is not a number from {least} to {most}"));

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after '??' and in
    /// conditional expressions.
    /// </summary>
    private AssetException Error(string reason) => new(file, line, reason);
}
