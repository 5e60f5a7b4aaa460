namespace orvel;

/// <summary>Broadcasts by key. A key must be registered before anyone can listen to it.</summary>
public sealed class BroadcastCenter
{
    static BroadcastCenter? s_Instance;

    readonly Dictionary<string, BroadcastHandler> m_callbacks = [];

    public static BroadcastCenter Instance => s_Instance ??= new BroadcastCenter();

    public static bool registerBroadcast(string key) => Instance.m_callbacks.TryAdd(key, new BroadcastHandler());

    public static void removeBroadCast(string key) => Instance.m_callbacks.Remove(key);

    public static void clearAllBroadCasts() => Instance.m_callbacks.Clear();

    /// <summary>A listener that is a method of a component is passed over once that component is destroyed.</summary>
    public static bool addListener(string key, Action<string, DataBundle?> listener)
    {
        var handler = HandlerOf(key);
        handler?.Add(listener);
        return handler is not null;
    }

    public static void removeListener(string key, Action<string, DataBundle?> listener) => HandlerOf(key)?.Remove(listener);

    public static void removeAllListenersByActions(Action<string, DataBundle?> listener)
    {
        foreach (var handler in Instance.m_callbacks.Values)
            handler.Remove(listener);
    }

    /// <summary>Tells the key's listeners, then pools the bundle: they must not keep it.</summary>
    public static void BoradCast(string key, DataBundle? bundle = null)
    {
        if (HandlerOf(key) is not { } handler)
            return;

        handler.Raise(key, bundle);
        bundle?.recovery();
    }

    static BroadcastHandler? HandlerOf(string key) => Instance.m_callbacks.GetValueOrDefault(key);
}

/// <summary>The listeners of one key.</summary>
public sealed class BroadcastHandler
{
    // Replaced on every change, never edited: a broadcast reaches exactly those who were listening when it began.
    Action<string, DataBundle?>[] listeners = [];

    internal void Add(Action<string, DataBundle?> listener) => listeners = [.. listeners.Where(HasOwner), listener];

    internal void Remove(Action<string, DataBundle?> listener) =>
        listeners = Array.FindAll(listeners, other => other != listener);

    internal void Raise(string key, DataBundle? bundle)
    {
        foreach (var listener in listeners)
        {
            if (HasOwner(listener))
                Guard.Run(static call => call.listener(call.key, call.bundle), (listener, key, bundle));
        }
    }

    static bool HasOwner(Delegate listener) => listener.Target is not IMortal { IsGone: true };
}
