namespace Brindlewick.Game.Framework.Collections;

public static class LinqExtensions
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
            action(element);
    }

    /// <summary>The first element of each key, in the order in which the keys first occur.</summary>
    public static IEnumerable<T> UniqueBy<T, TKey>(this IEnumerable<T> sequence, Func<T, TKey> keySelector) =>
        sequence.DistinctBy(keySelector);

    /// <summary>Replaces the first match, or appends the item when there is none.</summary>
    public static void AddOrReplace<T>(this List<T> list, T item, Predicate<T> search)
    {
        int index = list.FindIndex(search);
        if (index < 0)
            list.Add(item);
        else
            list[index] = item;
    }
}
