namespace Ronno.Game;

/// <summary>Changes the name under which the player appears on leaderboards.</summary>
public sealed class RenamePlayerTask(Action onSuccess, Action<string> onFailed) : BackendTask(onFailed)
{
    public void Rename(string newName) => Post("/v3/games/players/name", new { playerId = PlayerId, name = newName }, onSuccess);
}
