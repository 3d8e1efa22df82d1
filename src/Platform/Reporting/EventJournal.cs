/*
 * Records what the services are told, for listeners and for a file. Write builds an entry, raises
 * Written, then has Append add it as one line. Without a data folder, or after a failed write,
 * path is null and only the event remains.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ronno.Platform;

/// <summary>One thing that a service was told.</summary>
public sealed record JournalEntry(
    DateTime Time, string Service, string Kind, string Name, IReadOnlyDictionary<string, object> Values);

/// <summary>
/// "events.jsonl": everything that the reporting services are told, a JSON object to a line. When the file is full its
/// older half is dropped.
/// </summary>
public sealed class EventJournal(string? dataFolder)
{
    public const string FileName = "events.jsonl";
    public const int MostBytes = 512 * 1024;

    /// <summary>
    /// NaN and the infinities are written as strings. Without this the serializer would throw an
    /// exception that Write does not catch.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private string? path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);

    public event Action<JournalEntry>? Written;

    public void Write(string service, string kind, string name, IEnumerable<(string Name, object Value)>? values = null)
    {
        var named = new OrderedDictionary<string, object>();
        foreach (var (key, value) in values ?? [])
        {
            // When a name occurs twice, the last value wins.
            named[key] = value;
        }
        var entry = new JournalEntry(Clock.UtcNow, service, kind, name, named);
        Written?.Invoke(entry);
        if (path is null)
        {
            return;
        }

        try
        {
            Append(path, JsonSerializer.Serialize(entry, Json) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No more events go to {FileName} in this run: {e.Message}");
            path = null;
        }
    }

    private static void Append(string file, string line)
    {
        using var stream = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        // The serializer's default encoder escapes non-ASCII characters, so the line's length in
        // characters is also its length in bytes.
        if (stream.Length + line.Length > MostBytes)
        {
            // With 524,200 bytes in the file, a line of 200 would pass the limit of 524,288, so
            // only the last 262,144 bytes are kept.
            byte[] newer = new byte[Math.Min(stream.Length, MostBytes / 2)];
            stream.Seek(-newer.Length, SeekOrigin.End);
            stream.ReadExactly(newer);
            stream.SetLength(0);
            // The cut may fall inside a line, so everything up to the first line break goes too.
            // If there is none, IndexOf gives -1 and the whole block is kept.
            stream.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
        }
        stream.Seek(0, SeekOrigin.End);
        stream.Write(Encoding.UTF8.GetBytes(line));
    }
}
