using System.Text.Json;

namespace Ronno.Game;

/// <summary>Arrays of records to and from compact JSON.</summary>
public static class JsonHelper
{
    internal static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<T[]>(json, Options) ?? [];

    public static string ToJson<T>(IEnumerable<T> collection) => JsonSerializer.Serialize(collection, Options);
}

/// <summary>Reads a text as records, and writes anything else as JSON.</summary>
public static class JsonUtilityExtension
{
    public static T? FromJson<T>(string self) => JsonSerializer.Deserialize<T>(self, JsonHelper.Options);

    public static string FromJson(object self) => JsonSerializer.Serialize(self, JsonHelper.Options);

    public static T[] FromJsonArray<T>(string self) => JsonHelper.FromJson<T>(self);

    public static string FromJsonArray<T>(IEnumerable<T> self) => JsonHelper.ToJson(self);
}
