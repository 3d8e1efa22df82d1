/*
 * Offers helpers that fall into two kinds. Those that return an IEnumerable are lazy: they run the
 * caller's function when the result is enumerated, and again at each new enumeration. Replace and
 * the FillToSize for collections change the object they are given and return that same object, so
 * that calls can be chained.
 */
namespace Ronno.Game;

// Functions on sequences and dictionaries.
public static partial class Algorithm
{
    public static IEnumerable<TOut> SelectByIndex<T, TOut>(IEnumerable<T> source, Func<int, TOut> selector) =>
        source.Select((_, index) => selector(index));

    public static IDictionary<TKey, TValue> Replace<TKey, TValue>(
        IDictionary<TKey, TValue> source, TKey key, TValue value, Action<TValue>? actionForExistingValue = null)
    {
        // The callback sees the old value before it is overwritten. If it throws, the dictionary
        // keeps that value.
        if (source.TryGetValue(key, out var old))
        {
            actionForExistingValue?.Invoke(old);
        }

        source[key] = value;
        return source;
    }

    /// <summary>
    /// Overload resolution prefers this one for a List, which therefore grows in place. The
    /// generator receives the index of the new item: from 2 items to size 5 it gets 2, 3 and 4. A
    /// source already long enough stays as it is.
    /// </summary>
    public static ICollection<T> FillToSize<T>(ICollection<T> source, int size, Func<int, T> generator)
    {
        for (var i = source.Count; i < size; i++)
        {
            source.Add(generator(i));
        }

        return source;
    }

    /// <summary>
    /// Leaves the source alone. The count is taken at the call, not at enumeration, and size must
    /// not be below it, because Range refuses a negative count.
    /// </summary>
    public static IEnumerable<T> FillToSize<T>(IEnumerable<T> source, int size, Func<int, T> generator)
    {
        var count = source.Count();
        return source.Concat(Enumerable.Range(count, size - count).Select(generator));
    }

    public static IEnumerable<KeyValuePair<TKey, TOut>> ValueSelect<TKey, TValue, TOut>(
        IEnumerable<KeyValuePair<TKey, TValue>> source, Func<TValue, TOut> valueSelector) =>
        source.Select(pair => KeyValuePair.Create(pair.Key, valueSelector(pair.Value)));

    /// <summary>
    /// Throws an ArgumentException when a key occurs twice.
    /// </summary>
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> source)
        where TKey : notnull => new(source);

    /// <summary>
    /// Wraps past the end: index 7 in 3 items gives item 1. The source must not be empty, and i
    /// must not be negative, since % keeps the sign.
    /// </summary>
    public static T LoopingElementAt<T>(IEnumerable<T> source, int i) => source.ElementAt(i % source.Count());

    /// <summary>
    /// The indices are positions in the source: 5, 8, 9 with "above 6" gives 1 and 2.
    /// </summary>
    public static IEnumerable<int> IndicesWhere<T>(IEnumerable<T> source, Func<T, bool> predicate) =>
        source.Index().Where(entry => predicate(entry.Item)).Select(entry => entry.Index);

    public static IEnumerable<T> Exclude<T>(IEnumerable<T> source, T element) => source.Where(item => !Equals(item, element));

    /// <summary>In a new order each time it is enumerated.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.OrderBy(_ => Dice.Fraction());

    public static T[] ValuesOf<T>() where T : struct, Enum => Enum.GetValues<T>();
}
