/*
 * Collects the device's facts and the stored name and ids into one JSON body, posts it, and
 * reports the outcome through a single callback. It stores nothing and does not retry;
 * GameServices, which creates it, keeps the returned ids and decides what a failure means.
 */
using System.Text.Json;

namespace Ronno.Game;

/// <summary>One attempt to register this install with the backend.</summary>
public sealed class ReportPlayerTask(ReportPlayerTask.OnReportPlayerFinished onReportPlayerFinished)
{
    public const string PATH = "/v3/games/players";

    [KeptAcrossBoots]
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public delegate void OnReportPlayerFinished(bool success, int playerId, string deviceId, string name);

    public void Report(string? advertisingId)
    {
        var facts = Outside.Device.Facts;
        // Member names become the JSON keys as written, so renaming one changes what the backend
        // receives.
        var body = new
        {
            advertisingId,
            name = TarvexPlayerPrefs.PlayerName,
            dModel = facts.Model,
            dName = facts.Name,
            dIdentifier = Outside.Device.UniqueIdentifier,
            dOs = facts.System,
            dCpuCount = facts.ProcessorCount,
            dMemory = facts.MemoryMegabytes,
            dLanguage = facts.Language,
            afid = TarvexPlayerPrefs.AttributionId,
        };
        RestClient.SendPostRequest(PATH, JsonSerializer.Serialize(body, Indented), OnRequestFinished);
    }

    private void OnRequestFinished(long status, string message, string body)
    {
        // A reply with status 200 that cannot be read counts as a failure too. The callback then
        // gets the unregistered id and empty texts, which GameServices does not store.
        if (status == RestClient.Ok && OutsideJson.Read<Reply>(body, "the backend's registration reply") is { } reply)
        {
            onReportPlayerFinished(true, reply.playerId, reply.deviceId, reply.name);
        }
        else
        {
            onReportPlayerFinished(false, TarvexPlayerPrefs.Unregistered, "", "");
        }
    }

    private sealed record Reply(int playerId, string deviceId, string name);
}
