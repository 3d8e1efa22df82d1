namespace Ronno.Game;

/// <summary>The game-wide notice board. A post calls the listeners it had when it began, in the order they registered.</summary>
public sealed class EventDispatcher : SingletonObject<EventDispatcher>
{
    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public void RegisterListener(EventID eventID, Action<object?>? callback)
    {
        if (eventID != EventID.None)
        {
            _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;
        }
    }

    public void RemoveListener(EventID eventID, Action<object?>? callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) - callback;

    public void PostEvent(EventID eventID, object? param = null) => _listeners.GetValueOrDefault(eventID)?.Invoke(param);

    public bool HasListener(EventID eventID) => _listeners.GetValueOrDefault(eventID) is not null;

    public void ClearAllListener() => _listeners.Clear();
}
