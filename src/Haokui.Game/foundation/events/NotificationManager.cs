namespace Haokui.Game;

/// <summary>
/// The event bus. A broadcast calls the listeners of a name (see <see cref="NotifyConfig"/>) at once, in the order in which they
/// subscribed. The first listener fixes the name's argument types; a broadcast with other types reaches nobody.
/// </summary>
public sealed class NotificationManager : SingletonComponent<NotificationManager>
{
    private readonly Dictionary<string, Delegate> eventTable = [];
    private readonly HashSet<string> mRemainLaterBroadcastEventList = [];

    public delegate void NotificationCallback();

    public delegate void NotificationCallback<T>(T first);

    public delegate void NotificationCallback<T, TU>(T first, TU second);

    public delegate void NotificationCallback<T, TU, TV>(T first, TU second, TV third);

    public delegate void NotificationCallback<T, TU, TV, TW>(T first, TU second, TV third, TW fourth);

    public int ListenerCount => eventTable.Values.Sum(listeners => listeners.GetInvocationList().Length);

    public void AddListener(string name, NotificationCallback callback) => OnListenerAdding(name, callback);

    public void AddListener<T>(string name, NotificationCallback<T> callback) => OnListenerAdding(name, callback);

    public void AddListener<T, TU>(string name, NotificationCallback<T, TU> callback) => OnListenerAdding(name, callback);

    public void AddListener<T, TU, TV>(string name, NotificationCallback<T, TU, TV> callback) => OnListenerAdding(name, callback);

    public void AddListener<T, TU, TV, TW>(string name, NotificationCallback<T, TU, TV, TW> callback) => OnListenerAdding(name, callback);

    public void RemoveListener(string name, NotificationCallback callback) => OnRemoveListener(name, callback);

    public void RemoveListener<T>(string name, NotificationCallback<T> callback) => OnRemoveListener(name, callback);

    public void RemoveListener<T, TU>(string name, NotificationCallback<T, TU> callback) => OnRemoveListener(name, callback);

    public void RemoveListener<T, TU, TV>(string name, NotificationCallback<T, TU, TV> callback) => OnRemoveListener(name, callback);

    public void RemoveListener<T, TU, TV, TW>(string name, NotificationCallback<T, TU, TV, TW> callback) =>
        OnRemoveListener(name, callback);

    public void Broadcast(string name) => (Of(name) as NotificationCallback)?.Invoke();

    public void Broadcast<T>(string name, T first) => (Of(name) as NotificationCallback<T>)?.Invoke(first);

    public void Broadcast<T, TU>(string name, T first, TU second) => (Of(name) as NotificationCallback<T, TU>)?.Invoke(first, second);

    public void Broadcast<T, TU, TV>(string name, T first, TU second, TV third) =>
        (Of(name) as NotificationCallback<T, TU, TV>)?.Invoke(first, second, third);

    public void Broadcast<T, TU, TV, TW>(string name, T first, TU second, TV third, TW fourth) =>
        (Of(name) as NotificationCallback<T, TU, TV, TW>)?.Invoke(first, second, third, fourth);

    /// <summary>Broadcasts at the end of the frame. A second request for the same name in that frame is dropped.</summary>
    public void LaterBroadcast(string name) => Later(name, () => Broadcast(name));

    public void LaterBroadcast<T>(string name, T first) => Later(name, () => Broadcast(name, first));

    public void LaterBroadcast<T, TU>(string name, T first, TU second) => Later(name, () => Broadcast(name, first, second));

    public void LaterBroadcast<T, TU, TV>(string name, T first, TU second, TV third) =>
        Later(name, () => Broadcast(name, first, second, third));

    public void LaterBroadcast<T, TU, TV, TW>(string name, T first, TU second, TV third, TW fourth) =>
        Later(name, () => Broadcast(name, first, second, third, fourth));

    // The same for the events of NotifyConfig, whose keys hold the types of their arguments.

    public void AddListener(BusEvent key, NotificationCallback callback) => AddListener(key.Name, callback);

    public void AddListener<T>(BusEvent<T> key, NotificationCallback<T> callback) => AddListener(key.Name, callback);

    public void AddListener<T, TU>(BusEvent<T, TU> key, NotificationCallback<T, TU> callback) => AddListener(key.Name, callback);

    public void AddListener<T, TU, TV>(BusEvent<T, TU, TV> key, NotificationCallback<T, TU, TV> callback) => AddListener(key.Name, callback);

    public void AddListener<T, TU, TV, TW>(BusEvent<T, TU, TV, TW> key, NotificationCallback<T, TU, TV, TW> callback) => AddListener(key.Name, callback);

    public void RemoveListener(BusEvent key, NotificationCallback callback) => RemoveListener(key.Name, callback);

    public void RemoveListener<T>(BusEvent<T> key, NotificationCallback<T> callback) => RemoveListener(key.Name, callback);

    public void RemoveListener<T, TU>(BusEvent<T, TU> key, NotificationCallback<T, TU> callback) => RemoveListener(key.Name, callback);

    public void RemoveListener<T, TU, TV>(BusEvent<T, TU, TV> key, NotificationCallback<T, TU, TV> callback) => RemoveListener(key.Name, callback);

    public void RemoveListener<T, TU, TV, TW>(BusEvent<T, TU, TV, TW> key, NotificationCallback<T, TU, TV, TW> callback) => RemoveListener(key.Name, callback);

    public void Broadcast(BusEvent key) => Broadcast(key.Name);

    public void Broadcast<T>(BusEvent<T> key, T first) => Broadcast(key.Name, first);

    public void Broadcast<T, TU>(BusEvent<T, TU> key, T first, TU second) => Broadcast(key.Name, first, second);

    public void Broadcast<T, TU, TV>(BusEvent<T, TU, TV> key, T first, TU second, TV third) => Broadcast(key.Name, first, second, third);

    public void Broadcast<T, TU, TV, TW>(BusEvent<T, TU, TV, TW> key, T first, TU second, TV third, TW fourth) => Broadcast(key.Name, first, second, third, fourth);

    public void LaterBroadcast(BusEvent key) => LaterBroadcast(key.Name);

    public void LaterBroadcast<T>(BusEvent<T> key, T first) => LaterBroadcast(key.Name, first);

    public void LaterBroadcast<T, TU>(BusEvent<T, TU> key, T first, TU second) => LaterBroadcast(key.Name, first, second);

    public void LaterBroadcast<T, TU, TV>(BusEvent<T, TU, TV> key, T first, TU second, TV third) => LaterBroadcast(key.Name, first, second, third);

    public void LaterBroadcast<T, TU, TV, TW>(BusEvent<T, TU, TV, TW> key, T first, TU second, TV third, TW fourth) => LaterBroadcast(key.Name, first, second, third, fourth);

    public void Cleanup() => eventTable.Clear();

    internal void OnListenerAdding(string name, Delegate callback) =>
        eventTable[name] = Delegate.Combine(OfSameType(name, callback), callback);

    internal void OnRemoveListener(string name, Delegate callback)
    {
        if (Delegate.Remove(OfSameType(name, callback), callback) is { } rest)
        {
            eventTable[name] = rest;
        }
        else
        {
            eventTable.Remove(name);
        }
    }

    private Delegate? Of(string name) => eventTable.GetValueOrDefault(name);

    private Delegate? OfSameType(string name, Delegate callback) => Of(name) is { } listeners && listeners.GetType() != callback.GetType()
        ? throw new InvalidOperationException($"The listeners of \"{name}\" are {listeners.GetType()}, not {callback.GetType()}.")
        : Of(name);

    private void Later(string name, Action broadcast)
    {
        if (mRemainLaterBroadcastEventList.Add(name))
        {
            StartRoutine(Steps());
        }

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            try
            {
                broadcast();
            }
            finally
            {
                mRemainLaterBroadcastEventList.Remove(name);
            }
        }
    }
}
