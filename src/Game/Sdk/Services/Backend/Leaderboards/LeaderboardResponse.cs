using System.Text.Json.Nodes;

namespace Ronno.Game;

/// <summary>A leaderboard as the backend sends it.</summary>
public sealed record LeaderboardResponse(string status, LeaderboardItem[] items)
{
    public const string STATUS_NOT_STARTED = "not_started";
    public const string STATUS_FINISHED = "finished";
    public const string STATUS_ON_GOING = "ongoing";
    public const string STATUS_EXPIRED = "expired";
}

/// <summary>One player's row.</summary>
public sealed record LeaderboardItem(int playerId, string name, long score, int rank,
    string? avatarUrl = null, int? clazz = null, string? countryCode = null, JsonObject? metadata = null);

/// <summary>The time left in a leaderboard's current period.</summary>
public sealed record PeriodicallyLeaderboardInfo(int? remainSeconds = null);

/// <summary>Among whom the player is ranked.</summary>
public enum LeaderboardType
{
    Basic,
    Friend,
    Country,
}
