namespace com.Qov.MobileThird;

/// <summary>Passes a value to all who listen for its kind.</summary>
public sealed class SQovListenerManager
{
    private readonly Dictionary<SQovListenType, SGroupListenter> listeners = [];

    public enum SQovListenType
    {
        IAP_BUY_SUCCEEDED,
        IAP_BUY_FAILED,
    }

    public void Register(SQovListenType type, Action<object?> action)
    {
        listeners.TryAdd(type, new SGroupListenter());
        if (!listeners[type].actions.Contains(action))
            listeners[type].actions.Add(action);
    }

    public void Unregister(SQovListenType type, Action<object?> action) => listeners.GetValueOrDefault(type)?.actions.Remove(action);

    public void UnregisterAll(Action<object?> action)
    {
        foreach (var type in listeners.Keys)
            Unregister(type, action);
    }

    public void Broadcast(SQovListenType type, object? value)
    {
        // A copy, so that a listener may leave while it is being told.
        foreach (var action in listeners.GetValueOrDefault(type)?.actions.ToArray() ?? [])
            action(value);
    }

    public void Clear() => listeners.Clear();

    private sealed class SGroupListenter
    {
        public readonly List<Action<object?>> actions = [];
    }
}
