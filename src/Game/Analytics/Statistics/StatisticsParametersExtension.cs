/*
 * Copies one parameter set into another and flattens a set to texts, accepting null sets in both.
 */
namespace Brindlewick.Game.Analytics.Statistics;

public static class StatisticsParametersExtension
{
    public static void appendTo(this StatisticsParameters? me, StatisticsParameters? other)
    {
        // A set is not appended to itself, because replacing pairs in the list being walked would
        // break the loop.
        if (me == null || other == null || me == other)
            return;
        foreach (var (key, value) in me.values)
            other.setKey(key, value);
    }

    /// <summary>
    /// Null gives an empty dictionary; ToDictionary meets no duplicates because setKey keeps keys
    /// unique.
    /// </summary>
    public static Dictionary<string, string?> toStringDictionary(this StatisticsParameters? me) =>
        me?.values.ToDictionary(pair => pair.Key, pair => pair.Value.text) ?? [];
}
