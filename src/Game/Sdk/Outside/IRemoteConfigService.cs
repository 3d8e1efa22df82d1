namespace Ronno.Game;

/// <summary>The remote-configuration service: answers a key with its activated remote value, else with its default.</summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches fresh values and reports when the attempt has ended, well or badly.</summary>
    void Fetch(Action onEnded);

    void Activate();

    /// <summary>A bool, a number or a text; null for a key the service has never heard of.</summary>
    object? GetValue(string key);
}
