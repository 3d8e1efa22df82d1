using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ronno.Playtest;

// The world outside the game. A restart puts all of it back in working order.
public sealed partial class HeadlessGame
{
    public StandIns Services { get; private set; }

    /// <summary>What analytics, attribution and the crash reporter have been told.</summary>
    public List<JournalEntry> Reported { get; } = [];

    /// <summary>The addresses and files that the browser would have opened.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>While false, no browser opens anything, as on a machine that has none.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>Whether a full-screen house card is up.</summary>
    public bool ShowsCard => Services.Ads.Card is not null;

    /// <summary>
    /// Runs the services' start-up without the launch screen, in a scene of its own, so call it before opening another.
    /// Without it there are no ads, and analytics calls only queue up.
    /// </summary>
    public HeadlessGame StartServices()
    {
        Open(SdkTemplates.AddStartUp);
        Until(() => SDKInitializer.isAllSdkInitialized && AdsController.Instance.IsOpenAdHasLoaded());
        return this;
    }

    /// <summary>Gives a remote key a value, in force at once. The two ad tables are only read by the start-up.</summary>
    public HeadlessGame SetRemote(string key, object value)
    {
        var document = JsonNode.Parse(Services.RemoteConfig.Document ?? "{}")!;
        document[key] = JsonSerializer.SerializeToNode(value);
        Services.RemoteConfig.Document = document.ToJsonString();
        RemoteConfigManager.InitializeRemoteConfig();
        RemoteConfigManager.isAnalyticsInitialized = true;
        return this;
    }

    /// <summary>Leaves the ad network with nothing to show.</summary>
    public void BreakAds() => Services.Ads.InStock = false;

    /// <summary>Pulls the plug: the network is unreachable, so the backend is down and no video is to be had.</summary>
    public void GoOffline() => Outside.Network = BackendNetwork.InProcess(
        new ScriptedBackend(_ => Task.FromException<HttpResponseMessage>(new HttpRequestException("Network is down"))),
        reachable: false);

    /// <summary>Makes the backend give every request the same answer.</summary>
    public void BackendAnswers(int status, string body = "") => BackendAnswers(
        _ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) }));

    public void BackendAnswers(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) =>
        Outside.Network = BackendNetwork.InProcess(new ScriptedBackend(answer));

    /// <summary>Sits through the rewarded card that has just been asked for and claims it. The game has paid on return.</summary>
    public void WatchVideo()
    {
        Until(() => ShowsCard, seconds: 1);
        Until(() => CanClick("HouseCard/CLAIM"));
        LeaveCardBy("HouseCard/CLAIM");
    }

    /// <summary>Closes the card that has just been asked for at once, which forfeits a reward.</summary>
    public void CloseCard()
    {
        Until(() => ShowsCard, seconds: 1);
        LeaveCardBy("HouseCard/Close");
    }

    private void LeaveCardBy(string button)
    {
        const int HandOverFrames = 3;
        Click(button);
        Frames(HandOverFrames);
    }

    [MemberNotNull(nameof(Services))]
    private void Adopt(StandIns services)
    {
        Services = services;
        services.Journal.Written += Reported.Add;
        Outside.Links = new BrowserLinks(target =>
        {
            if (HasBrowser)
            {
                OpenedLinks.Add(target);
            }
            return HasBrowser;
        });
    }

    private sealed class ScriptedBackend(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            answer(request);
    }
}
