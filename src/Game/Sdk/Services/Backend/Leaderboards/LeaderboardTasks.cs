/*
 * Each task wraps one leaderboard call: it builds a path under the board's own address and hands
 * it to Get or Post of BackendTask, which choose between the success and the failure callback. The
 * object holds only its board and callbacks; the request starts when its method is called.
 */
namespace Ronno.Game;

/// <summary>A request about one leaderboard.</summary>
public abstract class BaseLeaderboardTask(string leaderboardId, Action<string> onFailed) : BackendTask(onFailed)
{
    /// <summary>
    /// Escaping keeps the id a single path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    protected string Path => $"/v3/games/leaderboards/{Uri.EscapeDataString(leaderboardId)}";
}

/// <summary>Asks how long the current period of a leaderboard still runs.</summary>
public sealed class LeaderboardFetchPeriodicallyInfoTask(
    string leaderboardId, Action<PeriodicallyLeaderboardInfo> onSuccess, Action<string> onFailed)
    : BaseLeaderboardTask(leaderboardId, onFailed)
{
    public void FetchInfo() => Get($"{Path}/scopes/periodically/info", null, onSuccess);
}

/// <summary>Fetches the rows of a leaderboard.</summary>
public sealed class FetchLeaderboardTask(string leaderboardId, Action<LeaderboardResponse> onSuccess, Action<string> onFailed)
    : BaseLeaderboardTask(leaderboardId, onFailed)
{
    /// <summary>
    /// A null clazz is sent as an empty query value, not left out.
    /// </summary>
    public void Fetch(string scope, int? clazz, LeaderboardType type, string countryCode, int limit, int aboveCount)
    {
        string among = type switch { LeaderboardType.Friend => "/friends", LeaderboardType.Country => "/country", _ => "" };
        var query = new OrderedDictionary<string, string>
        {
            [RestAPIConstant.PARAM_PLAYER_ID] = TarvexPlayerPrefs.PlayerIdText,
            ["clazz"] = $"{clazz}",
            ["countryCode"] = countryCode,
            ["limit"] = $"{limit}",
            ["aboveCount"] = $"{aboveCount}",
        };
        // Scope "current" among friends on board "weekly" asks for
        // /v3/games/leaderboards/weekly/scopes/current/friends. The Basic type adds no last
        // segment.
        Get($"{Path}/scopes/{Uri.EscapeDataString(scope)}{among}", query, onSuccess);
    }
}

/// <summary>Adds to the player's score on a leaderboard.</summary>
public sealed class LeaderboardAddScoreTask(string leaderboardId, Action onSuccess, Action<string> onFailed)
    : BaseLeaderboardTask(leaderboardId, onFailed)
{
    /// <summary>
    /// The anonymous object's member names are the JSON keys, so they must not be renamed. The
    /// metadata goes out as a JSON string holding JSON text, not as a nested object.
    /// </summary>
    public void AddScore(int? clazz, long score, string? jsonMetadata) =>
        Post($"{Path}/add", new { playerId = PlayerId, clazz, score, metadata = jsonMetadata }, onSuccess);
}

/// <summary>Replaces the player's score on a leaderboard.</summary>
public sealed class LeaderboardUpdateScoreTask(string leaderboardId, Action onSuccess, Action<string> onFailed)
    : BaseLeaderboardTask(leaderboardId, onFailed)
{
    public void UpdateScore(long score, int? clazz, string? jsonMetadata) =>
        Post($"{Path}/update", new { playerId = PlayerId, clazz, score, metadata = jsonMetadata }, onSuccess);
}
