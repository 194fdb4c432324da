/*
 * Draws at random without repeats by removing each drawn index from a list, until none is left.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Game.Framework.Randomness;

/// <summary>Picks each element that the list has now at most once.</summary>
public class UniqueRandom<T>(IReadOnlyList<T>? source)
{
    /// <summary>
    /// Fixed at construction, while elements are read from the source at each draw, so the source
    /// must not shrink in between.
    /// </summary>
    private readonly List<int> unusedIndexes = [.. Enumerable.Range(0, source?.Count ?? 0)];
    private readonly Random random = URandom.createGenerator();

    public bool tryGetRandomElement([MaybeNullWhen(false)] out T result)
    {
        if (source == null || unusedIndexes.Count == 0)
        {
            result = default;
            return false;
        }
        int drawn = random.Next(unusedIndexes.Count);
        result = source[unusedIndexes[drawn]];
        unusedIndexes.RemoveAt(drawn);
        return true;
    }
}
