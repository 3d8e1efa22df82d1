using System.Text.Json;

namespace Ronno.Platform;

/// <summary>
/// Remote configuration from a JSON object of keys and values. A value of the wrong kind leaves its default in
/// force.
/// </summary>
public sealed class LocalRemoteConfig(string? document) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, object> fetched = [];
    private Dictionary<string, object> active = [];

    /// <summary>What the next fetch will find.</summary>
    public string? Document { get; set; } = document;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    public void Fetch(Action onEnded)
    {
        fetched = [];
        var members = Document is null ? null : OutsideJson.Read<OrderedDictionary<string, JsonElement>>(Document, FileName);
        foreach (var (key, json) in members ?? [])
        {
            object? known = defaults.GetValueOrDefault(key);
            if (Convert(json, known) is { } value)
            {
                fetched[key] = value;
            }
            else
            {
                Log.Warning($"Ignoring \"{key}\" in {FileName}: it must be {KindOf(known)}");
            }
        }
        onEnded();
    }

    public void Activate() => active = fetched;

    public object? GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    private static object? Convert(JsonElement json, object? known) => (known, json.ValueKind) switch
    {
        (bool or null, JsonValueKind.True or JsonValueKind.False) => json.GetBoolean(),
        (int or float or null, JsonValueKind.Number) when json.TryGetDouble(out double number) && Math.Abs(number) <= int.MaxValue
            => number,
        (string or null, JsonValueKind.String) => TextOf(json),

        // The keys whose text is itself JSON may be written without the quoting.
        ("" or null, JsonValueKind.Object) => json.GetRawText(),
        _ => null,
    };

    private static string? TextOf(JsonElement json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair passes as JSON but is no text.
            return null;
        }
    }

    private static string KindOf(object? known) => known switch
    {
        bool => "true or false",
        int or float => "a number that fits 32 bits",
        _ => "a text",
    };
}
