/*
 * Records each listener as it joins the bus, so that an owner can drop them all with one Clear and
 * then subscribe afresh.
 */
using static Haokui.Game.NotificationManager;

namespace Haokui.Game;

/// <summary>Listeners on the event bus that end together.</summary>
public sealed class Subscriptions
{
    private readonly List<(string Name, Delegate Callback)> held = [];
    private NotificationManager? bus;

    public void To(BusEvent key, NotificationCallback callback) => Hold(key.Name, callback);

    public void To<T>(BusEvent<T> key, NotificationCallback<T> callback) => Hold(key.Name, callback);

    public void To<T, TU>(BusEvent<T, TU> key, NotificationCallback<T, TU> callback) => Hold(key.Name, callback);

    public void Clear()
    {
        // A non-empty list means Hold has set bus; when empty, bus is not touched.
        held.ForEach(one => bus!.OnRemoveListener(one.Name, one.Callback));
        held.Clear();
    }

    private void Hold(string name, Delegate callback)
    {
        bus = NotificationManager.Instance;
        // Throws on mismatched types before the listener is recorded.
        bus.OnListenerAdding(name, callback);
        held.Add((name, callback));
    }
}
