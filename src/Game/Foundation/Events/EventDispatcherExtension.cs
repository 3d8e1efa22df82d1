namespace Ronno.Game;

/// <summary>
/// How components reach the <see cref="EventDispatcher"/>. The Listen forms remove their callback by themselves.
/// </summary>
public static class EventDispatcherExtension
{
    extension(Component component)
    {
        public void PostEvent(EventID eventID, object? param = null) => EventDispatcher.Instance.PostEvent(eventID, param);

        public void RegisterListener(EventID eventID, Action<object?>? callback) =>
            EventDispatcher.Instance.RegisterListener(eventID, callback);

        public void RemoveListener(EventID eventID, Action<object?>? callback) =>
            EventDispatcher.Instance.RemoveListener(eventID, callback);

        /// <summary>Listens until the component is destroyed, also while it is switched off. For the first frame.</summary>
        public void Listen(EventID eventID, Action<object?> callback)
        {
            component.RegisterListener(eventID, callback);
            component.WhenDestroyed(() => component.RemoveListener(eventID, callback));
        }

        public void Listen(EventID eventID, Action callback) => component.Listen(eventID, _ => callback());

        /// <summary>Listens until the component is next disabled. For OnEnabled.</summary>
        public void ListenWhileEnabled(EventID eventID, Action<object?> callback)
        {
            component.RegisterListener(eventID, callback);
            component.WhenDisabled(() => component.RemoveListener(eventID, callback));
        }

        public void ListenWhileEnabled(EventID eventID, Action callback) =>
            component.ListenWhileEnabled(eventID, _ => callback());
    }
}
