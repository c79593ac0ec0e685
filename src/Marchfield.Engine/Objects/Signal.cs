namespace Marchfield.Engine;

/// <summary>An event that others may also clear. Listeners are called from a snapshot, so they may come and go meanwhile.</summary>
public class Signal
{
    private Action? listeners;

    public bool HasListeners => listeners is not null;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    /// <summary>Makes <paramref name="listener"/> the only listener.</summary>
    public void Set(Action listener) => listeners = listener;

    public void Invoke() => listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public class Signal<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Set(Action<T> listener) => listeners = listener;

    public void Invoke(T value) => listeners?.Invoke(value);
}
