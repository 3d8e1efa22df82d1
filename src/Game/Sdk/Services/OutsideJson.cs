using System.Text.Json;

namespace Ronno.Game;

/// <summary>A document from outside whose values can be wrong although their types are right.</summary>
public interface ICheckedDocument
{
    /// <summary>What is wrong with the document; null when nothing is.</summary>
    string? FindFault();
}

/// <summary>Reads JSON that comes from outside the game, and so may be anything at all.</summary>
[KeptAcrossBoots]
public static class OutsideJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The document, or null after a log line that names <paramref name="what"/> was ignored and why.</summary>
    public static T? Read<T>(string text, string what) where T : class
    {
        string? fault;
        try
        {
            var document = JsonSerializer.Deserialize<T>(text, Options);
            fault = document is null ? "it is null" : (document as ICheckedDocument)?.FindFault();
            if (fault is null)
            {
                return document;
            }
        }
        catch (JsonException e)
        {
            // The message of a syntax error quotes the text, which may hold a key.
            fault = e.InnerException is JsonException ? $"malformed JSON in line {e.LineNumber + 1}" : e.Message;
        }
        Log.Warning($"Ignoring {what}: {fault}");
        return null;
    }
}
