namespace Brindlewick.Game.Framework.Signals;

/// <summary>An event whose listeners run in the order added. Unlike a subject it has no contexts and no guard.</summary>
public class SignalVoid
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}

public static class ExtendSignal
{
    /// <summary>Makes firing this signal also fire <paramref name="other"/>.</summary>
    public static void AddListener(this SignalVoid signal, SignalVoid other) => signal.AddListener(other.Invoke);
}
