namespace Ronno.Game;

/// <summary>The hooks for a platform's own leaderboard service. The desktop has none, so they do nothing.</summary>
public static class LeaderboardManager
{
    public static void AuthenticateToGameCenter() { }

    public static void ReportScore(long score, string leaderboardID) { }

    public static void ShowLeaderboard() { }
}

/// <summary>The buttons' side of <see cref="LeaderboardManager"/>, and as idle.</summary>
public sealed class LeaderboardView : Component
{
    public void OnLogin(string id) { }

    public void OnShowLeaderboard() { }

    public void OnPostScore() { }
}
