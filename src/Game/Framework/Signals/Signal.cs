namespace Brindlewick.Game.Framework.Signals;

/// <summary>A <see cref="SignalVoid"/> with a value.</summary>
public class Signal<T>
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    /// <summary>Makes firing this signal also fire <paramref name="other"/>.</summary>
    public void AddListener(Signal<T> other) => AddListener(other.Invoke);

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}

public class SignalInt : Signal<int>;

public class SignalLong : Signal<long>;
