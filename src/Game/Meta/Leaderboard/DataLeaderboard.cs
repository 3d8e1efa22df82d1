namespace Ronno.Game;

/// <summary>The rows, best first. Whoever fills them sets <see cref="KLVLeaderboard.getSuccessLeaderboard"/>.</summary>
public static class DataLeaderboard
{
    public static readonly List<Leaderboard> lstLeader = [];

    public sealed record Leaderboard(string name, int rank, int score, int playerId, string avatarUrl);
}
