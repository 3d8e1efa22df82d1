using System.Globalization;

namespace Ronno.Engine;

/// <summary>The words of one line of a rig file, taken from left to right.</summary>
internal sealed class RigLine(string file, int number, string text)
{
    // A '#' inside or in front of a word names a group of a picture; only one that stands alone starts a comment.
    private readonly Queue<string> words = new(
        text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word != "#"));

    public bool Ended => words.Count == 0;

    public string Peek => words.TryPeek(out string? word) ? word : "";

    public bool AtNumber => !Ended && (char.IsAsciiDigit(Peek[0]) || Peek[0] is '-' or '+' or '.');

    public string Word(string expected) => Ended ? throw Error($"expected {expected}") : words.Dequeue();

    /// <summary>Takes the next word if it is the given one.</summary>
    public bool Take(string word) => Peek == word && words.TryDequeue(out _);

    public float Number() => Number(Word("a number"));

    public float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is not a number");

    /// <summary>A time within a clip.</summary>
    public float Share(string word) => Number(word) is var share and >= 0 and <= 1
        ? share
        : throw Error($"'{word}' is not a share of the clip (0 to 1)");

    public AssetException Unexpected() => Error($"unexpected '{Peek}'");

    public AssetException Error(string reason) => new(file, number, reason);
}
