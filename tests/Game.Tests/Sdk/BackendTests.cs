/*
 * Checks the game's dealings with its backend: what requests look like on the wire, and what
 * happens when replies are bad, late or missing. Most tests swap in an answer through
 * BackendAnswers; the first talks over HTTP to a LoopbackServer in the same process. Answers have
 * to be set before the services start, since start-up sends the first requests. Replies that
 * arrive on other threads are awaited with PlayUntil, which gives them real time between frames.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Ronno.Content;
using Ronno.Platform;

namespace Ronno.Game.Tests;

public class BackendTests
{
    private const string GoodRules = """{"data": {"AdsSet": {"0": {"adsIntersConfig": {"Close": 7}}}}}""";

    [Fact]
    public void Requests_reach_a_real_server_in_their_wire_form()
    {
        // Every request gets this same answer, whatever its address. Only the registration finds
        // its fields in it.
        using var server = new LoopbackServer("""{"playerId": 1234, "deviceId": "d", "name": "Zoë"}""");
        using var folder = new ScratchFolder();

        // An install that has already been registered by the stand-in must register again with a real backend.
        var save = new PrefStore();
        new HeadlessGame(save: save).StartServices();
        // The server's address already ends in a slash, so adding api gives the base path seen in
        // the request lines below.
        folder[Settings.FileName] = $$"""{"backendAddress": "{{server.Address}}api", "attributionKey": "top-secret"}""";
        var game = new HeadlessGame(save: save, dataFolder: folder.Path).Open(SdkTemplates.AddStartUp);

        PlayUntil(game, () => TarvexPlayerPrefs.PlayerId == 1234);
        int answers = 0;
        // The dictionary keeps its order, so "b c" comes before "a" in the query. The space
        // becomes a plus sign, and é and & are percent-encoded.
        RestClient.SendGetRequest(
            "/echo", new OrderedDictionary<string, string> { ["b c"] = "é&", ["a"] = "1" }, (_, _, _) => answers++);
        RestClient.SendPostRequest("/empty", "", (_, _, _) => answers++);
        // Five requests are the event list, the remote config, the registration and the two sent
        // here. Counting answers as well makes sure both callbacks have run.
        PlayUntil(game, () => answers == 2 && server.Requests.Count == 5);

        // Throws on a repeated line, so this also proves that no request was sent twice.
        var sent = server.Requests.ToDictionary(request => request.Line);
        Assert.All(sent.Values, request => Assert.Equal((AppInfo.Identifier, "1"), (request.Pn, request.P)));
        // Sent before the registration was answered, hence the -1 for the player.
        Assert.Contains("GET /api/v4/games/services/eventlist?playerId=-1&loginToken=-1", sent);
        Assert.Contains("GET /api/v4/games/services/remoteconfig?playerId=-1&loginToken=-1", sent);
        Assert.Contains("GET /api/echo?b+c=%C3%A9%26&a=1", sent);
        // An empty body travels without a content type.
        Assert.Equal((null, ""), (sent["POST /api/empty"].ContentType, sent["POST /api/empty"].Body));
        var registration = sent["POST /api/v3/games/players"];
        Assert.Equal("application/json", registration.ContentType);
        Assert.Equal(
            ["advertisingId", "name", "dModel", "dName", "dIdentifier", "dOs", "dCpuCount", "dMemory", "dLanguage", "afid"],
            JsonNode.Parse(registration.Body)!.AsObject().Select(member => member.Key));
        Assert.Equal("Zoë", TarvexPlayerPrefs.PlayerName);
        Assert.DoesNotContain("top-secret", folder[EventJournal.FileName] + string.Concat(game.Logged));
    }

    /// <summary>
    /// The first start stores good rules and the second meets a failure. Each row names a piece of
    /// the warning expected for it, and the stored interval of 7 must stay in force.
    /// </summary>
    [Theory]
    [InlineData(500, "oops", "status 500")]
    [InlineData(200, """{"data": {"AdsSet": {"0": """, "malformed JSON")]
    [InlineData(200, """{"data": 3, "playerId": "x", "events": 1}""", "could not be converted")]
    [InlineData(200, "null", "it is null")]
    [InlineData(200, """{"data": {"AdsSet": {"0": {"adsIntersConfig": {}, "firstDelayType": 9}}}}""", "firstDelayType")]
    [InlineData(200, "huge", "maximum buffer size")]
    [InlineData(0, "offline", "Network is down")]
    public void A_bad_backend_is_named_and_start_up_completes_on_the_last_good_rules(int status, string body, string cause)
    {
        var game = new HeadlessGame();
        game.BackendAnswers(200, GoodRules);
        game.StartServices();
        string? localId = TarvexPlayerPrefs.PlayerIDLocal;

        // Drops the first start's messages, so that the warning found below can only come from the
        // second.
        game.Restart().Logged.Clear();
        // The padding alone fills the permitted size and the two braces exceed it. As the text is
        // still valid JSON, only its length can be the cause.
        game.BackendAnswers(status, body == "huge" ? new string(' ', BackendNetwork.MostReplyBytes) + "{}" : body);
        if (body == "offline")
        {
            game.GoOffline();
        }
        game.StartServices().AssertWarned(cause);

        Assert.Equal(GoodRules, SDKLogsPrefs.InterConfig);
        Assert.Equal(7, AdsConfigManager.Instance.IntervalAtInterPosition(InterstitialPositionType.Close));
        // Without a usable reply the player stays unregistered and is reported under the local id,
        // a GUID of 36 characters that survives the restart.
        Assert.Equal(TarvexPlayerPrefs.Unregistered, TarvexPlayerPrefs.PlayerId);
        Assert.Equal(36, localId?.Length);
        Assert.Equal(localId, game.Property("user_id"));
    }

    [Fact]
    public void A_slow_backend_holds_the_start_up_for_three_seconds_and_its_late_reply_still_counts()
    {
        var game = new HeadlessGame();
        var late = new TaskCompletionSource<HttpResponseMessage>();
        // The registration waits for a reply the test can give later. All other requests get a
        // task that never completes.
        game.BackendAnswers(
            request => request.Method == HttpMethod.Post ? late.Task : new TaskCompletionSource<HttpResponseMessage>().Task);
        bool? online = null;
        CoroutineHelper.Instance.Run(NetworkProbe.Check(result => online = result));

        game.StartServices();
        // Start-up gives up waiting after three seconds; the small margin allows for frames.
        Assert.InRange(GameTime.RealNow, 3, 3.2);
        // The probe must have answered false by now. Null would mean that it is still waiting.
        Assert.False(online);
        // No rules ever arrived, so the built-in interval applies.
        Assert.Equal(180, AdsConfigManager.Instance.IntervalAtInterPosition(InterstitialPositionType.NextLevel));

        late.SetResult(new() { Content = new StringContent("""{"playerId": 57, "deviceId": "d", "name": "n"}""") });
        PlayUntil(game, () => game.Property("user_id") is "57");
    }

    [Fact]
    public void A_leaderboard_request_reads_its_rows_or_reports_its_failure()
    {
        var game = new HeadlessGame();
        Uri? asked = null;
        game.BackendAnswers(request =>
        {
            asked = request.RequestUri;
            const string Rows = """{"status": "ongoing", "items": [{"playerId": 4, "name": "Ada", "score": 90, "rank": 1}]}""";
            return Task.FromResult(new HttpResponseMessage { Content = new StringContent(Rows) });
        });
        List<string> outcomes = [];
        var task = new FetchLeaderboardTask("stars", board => outcomes.Add(board.items[0].name), _ => outcomes.Add("failed"));

        task.Fetch("weekly", null, LeaderboardType.Friend, "", 10, 0);
        // The first reply must be in before the handler is replaced, or the first request could
        // meet the 500 too. The new handler does not touch asked, so the address checked below is
        // the first one.
        game.Until(() => outcomes.Count == 1);
        game.BackendAnswers(500);
        task.Fetch("weekly", null, LeaderboardType.Basic, "", 10, 0);
        game.Until(() => outcomes.Count == 2);

        Assert.Equal("/v3/games/leaderboards/stars/scopes/weekly/friends", asked?.AbsolutePath);
        Assert.Equal(["Ada", "failed"], outcomes);
    }

    /// <summary>
    /// The working case has no branch and keeps the game's standard backend. The silent one never
    /// gets a reply, so the launch can only go on by running out of patience.
    /// </summary>
    [Theory]
    [InlineData("working")]
    [InlineData("offline")]
    [InlineData("failing")]
    [InlineData("silent")]
    public void The_launch_reaches_the_menu_whatever_the_backend_does(string backend)
    {
        var game = new HeadlessGame();
        PlayerPrefMangager.HasAcceptPolicy = true;
        switch (backend)
        {
            case "offline":
                game.GoOffline();
                break;
            case "failing":
                game.BackendAnswers(500);
                game.BreakAds();
                break;
            case "silent":
                game.BackendAnswers(_ => new TaskCompletionSource<HttpResponseMessage>().Task);
                break;
        }
        game.Launch().Until(() => Stage.SceneName == "mainMenu");
        Assert.True(SDKInitializer.isAllSdkInitialized);
    }

    // Replies from other threads take real time, of which headless frames take next to none.
    private static void PlayUntil(HeadlessGame game, Func<bool> condition) =>
        game.Until(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 20), seconds: 30);

    /// <summary>
    /// One request as the server saw it. Line joins the method and the raw address with its query,
    /// still encoded; a header that was not sent is null.
    /// </summary>
    private sealed record Request(string Line, string? Pn, string? P, string? ContentType, string Body);

    /// <summary>
    /// A small HTTP server that records requests and gives them all the same answer, one after
    /// another.
    /// </summary>
    private sealed class LoopbackServer : IDisposable
    {
        private readonly HttpListener listener = new();

        public LoopbackServer(string answer)
        {
            // HttpListener needs a definite port in its prefix. Binding a socket to port 0 makes
            // the system choose a free one, and the socket is disposed before the listener takes
            // the port over.
            using (var free = new TcpListener(IPAddress.Loopback, 0))
            {
                free.Start();
                Address = $"http://{free.LocalEndpoint}/";
            }
            listener.Prefixes.Add(Address);
            listener.Start();
            _ = Task.Run(() => Serve(Encoding.UTF8.GetBytes(answer)));
        }

        public string Address { get; }

        /// <summary>
        /// Filled on the server's thread while the test reads it, so it has to be a concurrent
        /// collection.
        /// </summary>
        public ConcurrentQueue<Request> Requests { get; } = [];

        /// <summary>
        /// Closing also ends the wait for the next request with an exception, which stays in the
        /// discarded task of Serve.
        /// </summary>
        public void Dispose() => listener.Close();

        private async Task Serve(byte[] answer)
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                var request = context.Request;
                string body = await new StreamReader(request.InputStream).ReadToEndAsync();
                // Recorded before the answer goes out, so a client that has its reply can count on
                // finding its request here.
                Requests.Enqueue(
                    new($"{request.HttpMethod} {request.RawUrl}",
                        request.Headers["pn"], request.Headers["p"], request.ContentType, body));
                context.Response.Close(answer, willBlock: true);
            }
        }
    }
}
