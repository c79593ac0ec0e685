namespace qel;

/// <summary>The pooled payload of an event-bus notice.</summary>
public sealed class DataBundle
{
    private static readonly Stack<DataBundle> m_defaultBundle = new();

    private readonly Dictionary<string, object?> m_dicParams = [];

    /// <summary>An empty bundle, from the pool when one is idle.</summary>
    public static DataBundle getDefaultBundle() => m_defaultBundle.TryPop(out var bundle) ? bundle : new DataBundle();

    /// <summary>Stores a value; a key that is already set keeps its first value.</summary>
    public DataBundle setValue<T>(string key, T value)
    {
        if (!m_dicParams.TryAdd(key, value))
        {
            Log.Error("重复的key值");
        }

        return this;
    }

    public T getValue<T>(string key, T defaultvalue)
    {
        if (m_dicParams.TryGetValue(key, out var value))
        {
            return (T)value!;
        }

        Log.Info($"没有key值为：{key}的相关内容");
        return defaultvalue;
    }

    public bool haskey(string key) => m_dicParams.ContainsKey(key);

    public void clearData() => m_dicParams.Clear();

    /// <summary>Empties the bundle and returns it to the pool.</summary>
    public void recovery()
    {
        clearData();
        m_defaultBundle.Push(this);
    }

    internal static void ResetStatics() => m_defaultBundle.Clear();
}
