/*
 * Wraps parsing, arithmetic, tuple building and function calls as static generic functions that
 * keep no state. The PassTo overloads let a value flow through a chain of calls: given an action
 * they return the argument itself, given a function they return its result. The tuple versions
 * spread the items over the parameters of the delegate.
 */
using System.Text.RegularExpressions;

namespace Ronno.Game;

/// <summary>Small functions on texts, numbers and tuples.</summary>
public static partial class Algorithm
{
    /// <summary>The pairs of an address's query that have a value, undecoded.</summary>
    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public static IReadOnlyDictionary<string, string> ParseQueryString(Uri uri) =>
        QueryPair().Matches(uri.PathAndQuery).ToDictionary(pair => pair.Groups[1].Value, pair => pair.Groups[2].Value);

    public static bool HasContent(string? source) => !IsEmpty(source);

    /// <summary>
    /// Text of nothing but white space counts as empty, as null does.
    /// </summary>
    public static bool IsEmpty(string? source) => string.IsNullOrWhiteSpace(source);

    /// <summary>
    /// Throws on null, on text that is no whole number and on one outside the range of int.
    /// </summary>
    public static int ToInt(string str) => int.Parse(str);

    /// <summary>
    /// The decimal sign is that of the current culture.
    /// </summary>
    public static float ToFloat(string str) => float.Parse(str);

    /// <summary>
    /// True for an empty source, as no character fails the test. Case counts.
    /// </summary>
    public static bool OnlyCharactersIn(string source, string allowedChars) => source.All(allowedChars.Contains);

    /// <summary>
    /// Both bounds are inclusive, and minValue must not exceed maxValue: 7 between 0 and 5 gives 5.
    /// </summary>
    public static T ClampTo<T>(T source, T minValue, T maxValue) where T : IComparable<T> =>
        source.CompareTo(minValue) < 0 ? minValue : source.CompareTo(maxValue) <= 0 ? source : maxValue;

    public static int Difference(int source, int target) => Math.Abs(source - target);

    public static T Multiply<T>(T source, T factor) where T : INumber<T> => source * factor;

    public static T Plus<T>(T source, T addend) where T : INumber<T> => source + addend;

    public static float Sqrt(float source) => MathF.Sqrt(source);

    public static float Pow(float source, float power) => (float)Math.Pow(source, power);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, and 3.5 gives 4.
    /// </summary>
    public static int Round(float source) => (int)MathF.Round(source);

    /// <summary>
    /// Goes down for negatives too: -1.5 gives -2, where a bare cast would give -1.
    /// </summary>
    public static int FloorToInt(float source) => (int)MathF.Floor(source);

    public static (T1, T2) MakeTuple<T1, T2>(T1 item1, T2 item2) => (item1, item2);

    public static (T1, T2, T3) MakeTuple<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => (item1, item2, item3);

    /// <summary>
    /// The new item comes first as an argument but last in the tuple: the arguments 2, 1 give (1,
    /// 2).
    /// </summary>
    public static (T1, T2) MakeTupleAppend<T1, T2>(T2 item2, T1 item1) => (item1, item2);

    public static (T1, T2, T3) MakeTupleAppend<T1, T2, T3>(T3 item3, T1 item1, T2 item2) => (item1, item2, item3);

    public static T PassTo<T>(T argument, Action<T> action)
    {
        action(argument);
        return argument;
    }

    public static (T1, T2) PassTo<T1, T2>((T1, T2) pair, Action<T1, T2> action) => PassTo(pair, p => action(p.Item1, p.Item2));

    public static (T1, T2, T3) PassTo<T1, T2, T3>((T1, T2, T3) triple, Action<T1, T2, T3> action) =>
        PassTo(triple, t => action(t.Item1, t.Item2, t.Item3));

    public static TOut PassTo<T, TOut>(T argument, Func<T, TOut> function) => function(argument);

    public static TOut PassTo<T1, T2, TOut>((T1, T2) pair, Func<T1, T2, TOut> function) => function(pair.Item1, pair.Item2);

    public static TOut PassTo<T1, T2, T3, TOut>((T1, T2, T3) triple, Func<T1, T2, T3, TOut> function) =>
        function(triple.Item1, triple.Item2, triple.Item3);

    public static TOut ConvertBy<T, TOut>(T source, Func<T, TOut> converter) => converter(source);

    /// <summary>
    /// A null source matches no type, so the action is then skipped without an error.
    /// </summary>
    public static void ProceedIfMatchType<T>(object? source, Action<T> action)
    {
        if (source is T match)
        {
            action(match);
        }
    }

    /// <summary>
    /// A key starts with a word character and may go on with dots. The value runs to the next ? or
    /// &amp; and needs at least one character: from "?a=1&amp;b=&amp;c.d=x" come a and c.d, but not
    /// b.
    /// </summary>
    [GeneratedRegex(@"[?&](\w[\w.]*)=([^?&]+)")]
    private static partial Regex QueryPair();
}
