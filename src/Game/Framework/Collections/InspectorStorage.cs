/*
 * Wraps one dictionary with lookups that tolerate null and missing keys. They differ in what they
 * report: get warns of a missing key, tryGetValue logs a null one, and hasKey stays silent.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Game.Framework.Collections;

/// <summary>A table of assets by name that reports a missing one instead of failing.</summary>
public class InspectorStorage<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> items = [];

    /// <summary>Of two pairs with one name, the later wins.</summary>
    public InspectorStorage(params IEnumerable<(TKey name, TValue value)> pairs)
    {
        foreach (var (name, value) in pairs)
            set(name, value);
    }

    /// <summary>
    /// A live view: later calls of set and clear show through it.
    /// </summary>
    public IReadOnlyCollection<TKey> keys => items.Keys;

    public IReadOnlyCollection<TValue> values => items.Values;

    /// <summary>
    /// Hands out the inner dictionary itself, so changes made through the result change the
    /// storage.
    /// </summary>
    public static implicit operator Dictionary<TKey, TValue>(InspectorStorage<TKey, TValue> storage) => storage.items;

    public TValue? get(TKey? id)
    {
        // A null id gives the default without a warning.
        if (id == null)
            return default;
        if (!items.TryGetValue(id, out var value))
            Log.Warning($"Key is missing {id}");
        return value;
    }

    public bool tryGetValue(TKey? key, [MaybeNullWhen(false)] out TValue value)
    {
        if (key != null)
            return items.TryGetValue(key, out value);
        // The exception is logged, not thrown; the caller just gets false.
        Log.Exception(new InvalidOperationException("[Caught][InspectorStorage] key is null"));
        value = default;
        return false;
    }

    public bool hasKey(TKey? id) => id != null && items.ContainsKey(id);

    public void set(TKey id, TValue value) => items[id] = value;

    public void clear() => items.Clear();
}
