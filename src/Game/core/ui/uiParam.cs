namespace orvel.UI;

/// <summary>What a screen is opened with. The first value given for a key stays.</summary>
public sealed class uiParam
{
    readonly Dictionary<string, object?> m_dicParams = [];

    public uiParam setValue<T>(string key, T value)
    {
        m_dicParams.TryAdd(key, value);
        return this;
    }

    /// <summary>
    /// The value must be a <typeparamref name="T"/>; a member of an enumeration can also be read as its integer.
    /// </summary>
    public T getValue<T>(string key, T defaultvalue) => m_dicParams.TryGetValue(key, out var value) ? (T)value! : defaultvalue;

    public uiParam PutIntValue(string key, int value) => setValue(key, value);

    public uiParam PutFloatValue(string key, float value) => setValue(key, value);

    public uiParam PutStringValue(string key, string value) => setValue(key, value);

    public uiParam PutBoolValue(string key, bool value) => setValue(key, value);

    public uiParam PutCharValue(string key, char value) => setValue(key, value);

    public uiParam PutObjectValue(string key, object? value) => setValue(key, value);

    public int GetIntValue(string key, int defaultvalue) => getValue(key, defaultvalue);

    public float GetFloatValue(string key, float defaultvalue) => getValue(key, defaultvalue);

    public string GetStringValue(string key, string defaultvalue) => getValue(key, defaultvalue);

    public bool GetBoolValue(string key, bool defaultvalue) => getValue(key, defaultvalue);

    public char GetCharValue(string key, char defaultvalue) => getValue(key, defaultvalue);

    public object? GetObjectValue(string key, object? defaultvalue) => getValue(key, defaultvalue);

    public void Claer() => m_dicParams.Clear();
}
