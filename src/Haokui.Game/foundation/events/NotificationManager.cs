namespace Haokui.Game;

/// <summary>
/// The event bus. A broadcast calls the listeners of a name at once, in the order in which they subscribed. An event is named
/// by a key of <see cref="NotifyConfig"/>, which holds its argument types too. The first listener of a name fixes its types;
/// a listener of other types is refused, and a broadcast with other types reaches nobody.
/// </summary>
public sealed class NotificationManager : SingletonComponent<NotificationManager>
{
    private readonly Dictionary<string, Delegate> eventTable = [];

    public delegate void NotificationCallback();

    public delegate void NotificationCallback<T>(T first);

    public delegate void NotificationCallback<T, TU>(T first, TU second);

    public delegate void NotificationCallback<T, TU, TV>(T first, TU second, TV third);

    public delegate void NotificationCallback<T, TU, TV, TW>(T first, TU second, TV third, TW fourth);

    public int ListenerCount => eventTable.Values.Sum(listeners => listeners.GetInvocationList().Length);

    public void AddListener(BusEvent key, NotificationCallback callback) => OnListenerAdding(key.Name, callback);

    public void AddListener<T>(BusEvent<T> key, NotificationCallback<T> callback) => OnListenerAdding(key.Name, callback);

    public void AddListener<T, TU>(BusEvent<T, TU> key, NotificationCallback<T, TU> callback) => OnListenerAdding(key.Name, callback);

    public void AddListener<T, TU, TV>(BusEvent<T, TU, TV> key, NotificationCallback<T, TU, TV> callback) =>
        OnListenerAdding(key.Name, callback);

    public void AddListener<T, TU, TV, TW>(BusEvent<T, TU, TV, TW> key, NotificationCallback<T, TU, TV, TW> callback) =>
        OnListenerAdding(key.Name, callback);

    public void RemoveListener(BusEvent key, NotificationCallback callback) => OnRemoveListener(key.Name, callback);

    public void RemoveListener<T>(BusEvent<T> key, NotificationCallback<T> callback) => OnRemoveListener(key.Name, callback);

    public void RemoveListener<T, TU>(BusEvent<T, TU> key, NotificationCallback<T, TU> callback) => OnRemoveListener(key.Name, callback);

    public void RemoveListener<T, TU, TV>(BusEvent<T, TU, TV> key, NotificationCallback<T, TU, TV> callback) =>
        OnRemoveListener(key.Name, callback);

    public void RemoveListener<T, TU, TV, TW>(BusEvent<T, TU, TV, TW> key, NotificationCallback<T, TU, TV, TW> callback) =>
        OnRemoveListener(key.Name, callback);

    /// <summary>Calls the listeners of the key's name now. Listeners of other argument types are not called.</summary>
    public void Broadcast(BusEvent key) => (Of(key.Name) as NotificationCallback)?.Invoke();

    public void Broadcast<T>(BusEvent<T> key, T first) => (Of(key.Name) as NotificationCallback<T>)?.Invoke(first);

    public void Broadcast<T, TU>(BusEvent<T, TU> key, T first, TU second) =>
        (Of(key.Name) as NotificationCallback<T, TU>)?.Invoke(first, second);

    public void Broadcast<T, TU, TV>(BusEvent<T, TU, TV> key, T first, TU second, TV third) =>
        (Of(key.Name) as NotificationCallback<T, TU, TV>)?.Invoke(first, second, third);

    public void Broadcast<T, TU, TV, TW>(BusEvent<T, TU, TV, TW> key, T first, TU second, TV third, TW fourth) =>
        (Of(key.Name) as NotificationCallback<T, TU, TV, TW>)?.Invoke(first, second, third, fourth);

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
}
