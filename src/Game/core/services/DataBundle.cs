/*
 * Bundles circulate through one shared stack: getDefaultBundle pops one or makes one, the sender
 * fills it with chained setValue calls, and BroadcastCenter.BoradCast shows it to the listeners
 * before recovery empties it and pushes it back.
 */
namespace orvel;

/// <summary>The pooled parameters of a broadcast.</summary>
public sealed class DataBundle
{
    static readonly Stack<DataBundle> m_defaultBundle = new();

    readonly Dictionary<string, object?> m_dicParams = [];

    public static DataBundle getDefaultBundle() => m_defaultBundle.TryPop(out var pooled) ? pooled : new DataBundle();

    /// <summary>A key keeps its first value.</summary>
    public DataBundle setValue<T>(string key, T value)
    {
        if (!m_dicParams.TryAdd(key, value))
            Log.Error("重复的key值");
        return this;
    }

    public T getValue<T>(string key, T defaultValue)
    {
        // The default covers only a missing key; a stored value is cast, so an int read as a float
        // throws.
        if (m_dicParams.TryGetValue(key, out var value))
            return (T)value!;

        Log.Info("没有key值为：" + key + "的相关内容");
        return defaultValue;
    }

    public bool haskey(string key) => m_dicParams.ContainsKey(key);

    public void removekey(string key) => m_dicParams.Remove(key);

    public void copyData(IDictionary<string, object?> destination)
    {
        foreach (var (key, value) in m_dicParams)
            destination.Add(key, value);
    }

    public void clearData() => m_dicParams.Clear();

    public void recovery()
    {
        // Emptied before it is pooled, because setValue would refuse any key left over from the
        // last use.
        clearData();
        m_defaultBundle.Push(this);
    }
}
