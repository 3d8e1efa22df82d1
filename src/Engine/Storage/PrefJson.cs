using System.Globalization;
using System.Text.Json;

namespace Ronno.Engine;

/// <summary>The save file's format: one JSON object, in which a float is told from an int by its decimal point.</summary>
internal static class PrefJson
{
    public static void Write(Stream stream, SortedDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int whole:
                    json.WriteNumber(key, whole);
                    break;
                case float number when float.IsFinite(number):
                    var digits = number.ToString("R", CultureInfo.InvariantCulture);
                    json.WritePropertyName(key);
                    json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
                    break;
                case string text:
                    json.WriteString(key, text);
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>The values in a file's text, or null when it is damaged.</summary>
    public static List<(string Key, object Value)>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, ValueOf(entry.Value)))];
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number => element.GetSingle(),

        // Anything else is kept as text: one odd entry must not cost the player the rest.
        _ => element.ToString(),
    };
}
