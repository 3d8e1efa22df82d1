using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Ronno.Game;

/// <summary>Sends requests to the backend and hands each outcome over once, on the main thread, in a later frame.</summary>
public static class RestClient
{
    public const long Ok = (long)HttpStatusCode.OK;

    /// <summary>The status of a request that got no reply.</summary>
    public const long NoReply = 0;

    /// <param name="message">Why there was no reply; empty when there was one, whatever its status.</param>
    public delegate void OnRequestFinished(long statusCode, string message, string data);

    /// <summary>The backend's base address, ending in a slash.</summary>
    public static Uri DOMAIN => Outside.Network.Backend.BaseAddress!;

    /// <summary>The query by which a player is known to the backend.</summary>
    public static OrderedDictionary<string, string> PlayerQuery() => new()
    {
        [RestAPIConstant.PARAM_PLAYER_ID] = TarvexPlayerPrefs.PlayerIdText,
        [RestAPIConstant.PARAM_LOGIN_TOKEN] = TarvexPlayerPrefs.PlayerIdText,
    };

    public static void SendGetRequest(string path, IReadOnlyDictionary<string, string>? query, OnRequestFinished onFinished) =>
        SendRequest("GET", path, query, null, onFinished);

    public static void SendPostRequest(string path, string? json, OnRequestFinished onFinished) =>
        SendRequest("POST", path, null, json, onFinished);

    public static void SendRequest(
        string method, string path, IReadOnlyDictionary<string, string>? query, string? json, OnRequestFinished onFinished)
    {
        var request = new HttpRequestMessage(new HttpMethod(method), new Uri(DOMAIN, path.TrimStart('/') + QueryText(query)));
        if (method is "POST" or "PUT" && !string.IsNullOrEmpty(json))
        {
            request.Content = new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        }
        request.Headers.Add("pn", AppInfo.Identifier);
        request.Headers.Add("p", "1");

        Send(request, (status, message, body) =>
        {
            if (status != Ok && path.Length > 0)
            {
                Log.Warning($"{method} {path} failed: {(status == NoReply ? message : $"status {status}")}");
            }
            onFinished(status, message, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));
        });
    }

    /// <summary>Fetches a file from an http(s) address, within the connection's size limit. Any failure calls nothing.</summary>
    public static void Download(string url, Action<byte[]> onArrived)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return;
        }

        Send(new HttpRequestMessage(HttpMethod.Get, address), (status, _, body) =>
        {
            if (status == Ok)
            {
                onArrived(body);
            }
        });
    }

    private static void Send(HttpRequestMessage request, Action<long, string, byte[]> onEnded)
    {
        var exchange = Exchange(Outside.Network.Backend, request);
        CoroutineHelper.Instance.After(
            Wait.Until(() => exchange.IsCompleted),
            () => onEnded(exchange.Result.Status, exchange.Result.Message, exchange.Result.Body));
    }

    private static string QueryText(IReadOnlyDictionary<string, string>? query) => query is { Count: > 0 }
        ? "?" + string.Join('&', query.Select(pair => $"{WebUtility.UrlEncode(pair.Key)}={WebUtility.UrlEncode(pair.Value)}"))
        : "";

    // May end on another thread, so it touches nothing of the game's.
    private static async Task<(long Status, string Message, byte[] Body)> Exchange(HttpClient client, HttpRequestMessage request)
    {
        using (request)
        {
            try
            {
                using var reply = await client.SendAsync(request).ConfigureAwait(false);
                byte[] body = await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
                return ((long)reply.StatusCode, "", body);
            }
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
            {
                return (NoReply, e.Message, []);
            }
        }
    }
}
