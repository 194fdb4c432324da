namespace Brindlewick.Game.Framework.Managers;

public interface IManager
{
    Guid instanceId { get; }

    void init();

    void onRelogin();
}

/// <summary>
/// A service that belongs to one signed-in player. The first access creates it, the loading calls <see cref="init"/>,
/// and a re-login drops it.
/// </summary>
public abstract class Manager<T> : IManager
    where T : Manager<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    public Guid instanceId { get; } = Guid.NewGuid();

    /// <summary>False once a re-login has dropped this object; late callbacks check it.</summary>
    protected bool isInstanceActive => instance?.instanceId == instanceId;

    public static void relogin()
    {
        instance?.onRelogin();
        instance = null;
    }

    public abstract void init();

    public virtual void onRelogin() { }
}
