/// <summary>
/// Keeps switched-off copies of templates for reuse. It does not own them: they live in the scene and go with it.
/// </summary>
public sealed class ObjectPool
{
    static ObjectPool? mInstance;

    readonly Dictionary<string, Queue<Node>> m_Pool = [];

    public static ObjectPool getInstance() => mInstance ??= new ObjectPool();

    public void AddObject(string path, int count)
    {
        for (var i = 0; i < count; i++)
            ReturnPool(path, Template.Create(path));
    }

    /// <summary>An object that is returned twice is queued once, so that it is never handed to two users.</summary>
    public void ReturnPool(string path, Node? go)
    {
        if (!go.Exists())
            return;

        go.Active = false;
        if (!m_Pool.TryGetValue(path, out var queue))
            m_Pool[path] = queue = [];
        if (!queue.Contains(go))
            queue.Enqueue(go);
    }

    /// <summary>The oldest pooled copy, still under the parent it had, or else a new one; either is switched on.</summary>
    public Node GetPrefab(string path)
    {
        var go = TakeOldest(path) ?? Template.Create(path);
        go.Active = true;
        return go;
    }

    public void ClearCachePool() => m_Pool.Clear();

    Node? TakeOldest(string path)
    {
        while (m_Pool.TryGetValue(path, out var queue) && queue.TryDequeue(out var go))
        {
            if (!go.IsDoomed)
                return go;
        }
        return null;
    }
}
