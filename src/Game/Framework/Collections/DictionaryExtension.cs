/*
 * Compares contents regardless of order; with equal counts, finding each entry of a in b is
 * enough.
 */
namespace Brindlewick.Game.Framework.Collections;

public static class DictionaryExtension
{
    public static bool IsDictionaryEqualTo<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> a,
        IReadOnlyDictionary<TKey, TValue> b
    ) => a.Count == b.Count && a.All(entry => b.TryGetValue(entry.Key, out var other) && Equals(entry.Value, other));
}
