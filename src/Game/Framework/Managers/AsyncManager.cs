namespace Brindlewick.Game.Framework.Managers;

public interface IAsyncManager
{
    IEnumerator init();
}

/// <summary>A manager whose <see cref="init"/> is a routine, stepped once a frame by the loading.</summary>
public abstract class AsyncManager<T> : IAsyncManager
    where T : AsyncManager<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    public Guid instanceId { get; } = Guid.NewGuid();

    public static void relogin() => instance = null;

    public abstract IEnumerator init();
}
