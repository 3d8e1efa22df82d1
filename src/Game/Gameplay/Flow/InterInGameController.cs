namespace Ronno.Game;

/// <summary>Marks the place for an interstitial in mid-level. It only logs whether this level is one that has it.</summary>
public sealed class InterInGameController : Component
{
    protected override void TriggerEntered(Collider other) => Log.Info($"{SDKLogsPrefs.isInterInGame} Check Inter");
}
