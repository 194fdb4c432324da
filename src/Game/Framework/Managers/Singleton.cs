namespace Brindlewick.Game.Framework.Managers;

/// <summary>A lazily created service that lives through re-logins.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly Lock creating = new();
    private static T? instance;

    /// <summary>Made once, also when a worker that builds it ahead and the main thread ask for it at the same time.</summary>
    public static T Instance => instance ?? create();

    public static void removeInstance() => instance = null;

    private static T create()
    {
        lock (creating)
            return instance ??= new T();
    }
}
