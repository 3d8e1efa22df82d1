/*
 * Serves as the default handler of BackendNetwork.InProcess, so requests are answered without a
 * network. The reply is chosen by path alone and returned as a completed task.
 */
using System.Net;
using System.Text.Json;

namespace Ronno.Platform;

/// <summary>Answers the game's requests on the spot, as a backend with one player and the shipped rules would.</summary>
public sealed class LocalBackend : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The event array is inserted without quoting, so it must itself be valid JSON for the
        // reply to parse.
        string? body = request.RequestUri!.AbsolutePath switch
        {
            "/" => "{}",
            ReportPlayerTask.PATH =>
                JsonSerializer.Serialize(new { playerId = 1, deviceId = Outside.Device.UniqueIdentifier, name = "You" }),
            RestAPIConstant.API_EVENT_LIST => $$"""{"events": {{SDKLogsPrefs.EventAnalyticsArray}}}""",
            RestAPIConstant.API_ADS_CONFIG => AdsConfigManager.Instance.BuiltInRules(),
            _ => null,
        };
        // A path not listed above has a null body, and becomes a 404 with empty content.
        var status = body is null ? HttpStatusCode.NotFound : HttpStatusCode.OK;
        return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body ?? "") });
    }
}
