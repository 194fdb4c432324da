namespace Brindlewick.Game.Framework.Managers;

public interface ITrueAsyncManager
{
    Task init();
}

/// <summary>A manager whose <see cref="init"/> is awaited by the loading.</summary>
public abstract class TrueAsyncManager<T> : ITrueAsyncManager
    where T : TrueAsyncManager<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    public Guid instanceId { get; } = Guid.NewGuid();

    public static void relogin() => instance = null;

    public abstract Task init();
}
