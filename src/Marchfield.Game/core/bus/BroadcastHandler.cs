namespace qel;

/// <summary>The listeners of one event-bus key, in the order in which they were added.</summary>
public sealed class BroadcastHandler
{
    public event Action<string, DataBundle?>? Listeners;

    /// <summary>Calls the listeners of this moment; those added or removed meanwhile count from the next notice.</summary>
    public void Invoke(string key, DataBundle? bundle) => Listeners?.Invoke(key, bundle);
}
