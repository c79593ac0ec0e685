namespace qel;

/// <summary>The synchronous, string-keyed event bus between screens that do not know each other.</summary>
public sealed class BroadcastCenter
{
    private static BroadcastCenter? s_Instance;

    private readonly Dictionary<string, BroadcastHandler> m_callbacks = [];

    private BroadcastCenter()
    {
    }

    public static BroadcastCenter Instance => s_Instance ??= new BroadcastCenter();

    /// <summary>Makes a key usable; false when it already is.</summary>
    public static bool registerBroadcast(string key) => Instance.m_callbacks.TryAdd(key, new BroadcastHandler());

    /// <summary>False, and the listener is dropped, when the key is not registered.</summary>
    public static bool addListener(string key, Action<string, DataBundle?> listener)
    {
        if (!Instance.m_callbacks.TryGetValue(key, out var handler))
        {
            return false;
        }

        handler.Listeners += listener;
        return true;
    }

    public static void removeListener(string key, Action<string, DataBundle?> listener)
    {
        if (Instance.m_callbacks.TryGetValue(key, out var handler))
        {
            handler.Listeners -= listener;
        }
    }

    public static void removeAllListenersByActions(Action<string, DataBundle?> listener)
    {
        foreach (var handler in Instance.m_callbacks.Values)
        {
            handler.Listeners -= listener;
        }
    }

    /// <summary>Calls the key's listeners, then returns the bundle to its pool: listeners must not keep it.</summary>
    public static void BoradCast(string key, DataBundle? bundle = null)
    {
        if (Instance.m_callbacks.TryGetValue(key, out var handler))
        {
            handler.Invoke(key, bundle);
            bundle?.recovery();
        }
    }

    public static void removeBroadCast(string key) => Instance.m_callbacks.Remove(key);

    public static void clearAllBroadCasts() => Instance.m_callbacks.Clear();

    internal static void ResetStatics() => s_Instance = null;
}
