/// <summary>
/// Keeps one list of delegates per event id, shared by the whole program. The AddListener overloads
/// lead into Add, which ignores a duplicate, and the RemoveListener overloads take a handler out of
/// the same list. The Broadcast overloads wrap their arguments in a lambda, which CallEach runs on
/// the handlers of the fitting delegate type, in the order they were added. The argument types are
/// thus part of the address, along with the id.
/// </summary>
public enum MyEventId
{
    Unknown,

    /// <summary>Carries the shop id of what was bought.</summary>
    NotifyBuySuccess,
    NotifyInLevelExceptLog,
}

/// <summary>
/// Events with typed arguments. A broadcast reaches the handlers that take exactly its arguments, and an error in one of
/// them ends it. A handler stays until it is removed, even when its owner is gone.
/// </summary>
public static class MyEvent
{
    static readonly Dictionary<MyEventId, List<Delegate>> Listeners = [];

    public static void AddListener(MyEventId id, Action handler) => Add(id, handler);

    public static void AddListener<T1>(MyEventId id, Action<T1> handler) => Add(id, handler);

    public static void AddListener<T1, T2>(MyEventId id, Action<T1, T2> handler) => Add(id, handler);

    public static void AddListener<T1, T2, T3>(MyEventId id, Action<T1, T2, T3> handler) => Add(id, handler);

    public static void AddListener<T1, T2, T3, T4>(MyEventId id, Action<T1, T2, T3, T4> handler) => Add(id, handler);

    public static void AddListener<T1, T2, T3, T4, T5>(MyEventId id, Action<T1, T2, T3, T4, T5> handler) => Add(id, handler);

    /// <summary>
    /// Delegates are compared by method and target, so the same method of the same object may be
    /// passed anew. One that is not listed changes nothing.
    /// </summary>
    public static void RemoveListener(MyEventId id, Action handler) => GetHandlers(id).Remove(handler);

    public static void RemoveListener<T1>(MyEventId id, Action<T1> handler) => GetHandlers(id).Remove(handler);

    public static void RemoveListener<T1, T2>(MyEventId id, Action<T1, T2> handler) => GetHandlers(id).Remove(handler);

    public static void RemoveListener<T1, T2, T3>(MyEventId id, Action<T1, T2, T3> handler) => GetHandlers(id).Remove(handler);

    public static void RemoveListener<T1, T2, T3, T4>(MyEventId id, Action<T1, T2, T3, T4> handler) =>
        GetHandlers(id).Remove(handler);

    public static void RemoveListener<T1, T2, T3, T4, T5>(MyEventId id, Action<T1, T2, T3, T4, T5> handler) =>
        GetHandlers(id).Remove(handler);

    public static void Broadcast(MyEventId id) => CallEach<Action>(id, handler => handler());

    public static void Broadcast<T1>(MyEventId id, T1 a) => CallEach<Action<T1>>(id, handler => handler(a));

    public static void Broadcast<T1, T2>(MyEventId id, T1 a, T2 b) => CallEach<Action<T1, T2>>(id, handler => handler(a, b));

    public static void Broadcast<T1, T2, T3>(MyEventId id, T1 a, T2 b, T3 c) =>
        CallEach<Action<T1, T2, T3>>(id, handler => handler(a, b, c));

    public static void Broadcast<T1, T2, T3, T4>(MyEventId id, T1 a, T2 b, T3 c, T4 d) =>
        CallEach<Action<T1, T2, T3, T4>>(id, handler => handler(a, b, c, d));

    public static void Broadcast<T1, T2, T3, T4, T5>(MyEventId id, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        CallEach<Action<T1, T2, T3, T4, T5>>(id, handler => handler(a, b, c, d, e));

    /// <summary>
    /// Returns the live list, not a copy. An id asked for the first time gets an empty list that is
    /// stored, so callers never see null.
    /// </summary>
    public static List<Delegate> GetHandlers(MyEventId id) =>
        Listeners.TryGetValue(id, out var handlers) ? handlers : Listeners[id] = [];

    static void Add(MyEventId id, Delegate handler)
    {
        var handlers = GetHandlers(id);
        // A method added twice is called once per broadcast, and one removal is enough.
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    static void CallEach<THandler>(MyEventId id, Action<THandler> call)
        where THandler : Delegate
    {
        // The types must be identical: an int argument reaches Action<int>, but not Action<long>
        // or Action<object>. FindAll makes a new list, so handlers may add or remove others during
        // the loop; one removed meanwhile is still called, and one added waits for the next
        // broadcast.
        foreach (var handler in GetHandlers(id).FindAll(handler => handler.GetType() == typeof(THandler)))
            call((THandler)handler);
    }
}
