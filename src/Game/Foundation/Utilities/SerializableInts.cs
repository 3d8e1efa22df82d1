namespace Ronno.Game;

/// <summary>A list of ints in a shape that can be a JSON object.</summary>
public sealed class SerializableInts
{
    public List<int> Values { get; init; } = [];
}
