namespace qel;

/// <summary>Values by key. A key is written once, and read with the type it was written with.</summary>
/// <typeparam name="TSelf">The derived class, so that calls chain.</typeparam>
public abstract class ValueBag<TSelf> where TSelf : ValueBag<TSelf>
{
    private protected readonly Dictionary<string, object?> m_dicParams = [];

    /// <summary>A key that is already set keeps its first value.</summary>
    public TSelf setValue<T>(string key, T value)
    {
        if (!m_dicParams.TryAdd(key, value))
        {
            Log.Error("重复的key值");
        }

        return (TSelf)this;
    }

    /// <exception cref="InvalidCastException">The value has another type.</exception>
    public T getValue<T>(string key, T defaultvalue)
    {
        if (m_dicParams.TryGetValue(key, out var value))
        {
            return (T)value!;
        }

        Log.Info($"没有key值为：{key}的相关内容");
        return defaultvalue;
    }
}
