/// <summary>A dictionary that is stored as two lists.</summary>
public class SerializebleDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> _keys = [];
    public List<TValue> _values = [];

    public void OnBeforeSerialize() { }

    /// <summary>Refills it from the lists, as far as the shorter one goes.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in _keys.Zip(_values))
            this[key] = value;
    }
}

public sealed class EventTriggerDic : SerializebleDictionary<string, List<GameMapItem>>;
