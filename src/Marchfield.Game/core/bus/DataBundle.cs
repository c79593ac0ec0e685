namespace qel;

/// <summary>The pooled payload of an event-bus notice.</summary>
public sealed class DataBundle : ValueBag<DataBundle>
{
    private static readonly Stack<DataBundle> m_defaultBundle = new();

    /// <summary>An empty bundle, from the pool when one is idle.</summary>
    public static DataBundle getDefaultBundle() => m_defaultBundle.TryPop(out var bundle) ? bundle : new DataBundle();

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
