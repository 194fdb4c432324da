namespace Brindlewick.Game.Framework.Managers;

/// <summary>A lazily created service that lives through re-logins.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    public static void removeInstance() => instance = null;
}
