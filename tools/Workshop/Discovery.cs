namespace Brindlewick.Workshop;

internal static class Discovery
{
    /// <summary>One of each class of the Workshop that implements the interface, in order of name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<T>();
}
