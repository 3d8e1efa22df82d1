/*
 * Folds values into one int: Of starts with the first, and And adds one more.
 */
namespace Ronno.Game;

/// <summary>Combines hash codes: <c>HashCode.Of(a).And(b)</c>.</summary>
public readonly struct HashCode(int value)
{
    private readonly int value = value;

    public static implicit operator int(HashCode code) => code.value;

    public static HashCode Of<T>(T item) => new(GetHashCode(item));

    /// <summary>
    /// Multiplying first makes order count: 1, 2 gives 35, and 2, 1 gives 67.
    /// </summary>
    public static int CombineHashCodes(int h1, int h2) => unchecked(h1 * 33) ^ h2;

    public static int GetHashCode<T>(T item) => item?.GetHashCode() ?? 0;

    public HashCode And<T>(T item) => new(CombineHashCodes(value, GetHashCode(item)));
}
