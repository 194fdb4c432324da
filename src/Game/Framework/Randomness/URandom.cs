namespace Brindlewick.Game.Framework.Randomness;

public static class URandom
{
    /// <summary>A generator of its own, seeded from the game's source so that a seeded run repeats.</summary>
    public static Random createGenerator() => new(Rng.Range(0, int.MaxValue));

    public static T getArrayRandomElement<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>A pick by weight; a tie goes to the earlier entry. An empty map gives the default.</summary>
    public static T? getProbabilityItem<T>(IEnumerable<KeyValuePair<T, float>> weights)
    {
        float total = 0;
        foreach (var (_, weight) in weights)
            total += weight;

        // Rounding must not lift the threshold above the last running sum, or nothing would be picked.
        float threshold = Math.Min(Rng.Value / (1 / total), total);
        float sum = 0;
        foreach (var (item, weight) in weights)
        {
            sum += weight;
            if (sum >= threshold)
                return item;
        }
        return default;
    }

    public static void shuffleArray<T>(IList<T> list, Random? generator = null) =>
        URandomExtensions.Shuffle(generator ?? createGenerator(), list);

    /// <summary>Up to <paramref name="elementsCount"/> elements in random order. The list stays as it is.</summary>
    public static List<T> getRandomElements<T>(IEnumerable<T> list, int elementsCount, Random gameSeedRandom)
    {
        var shuffled = list.ToList();
        shuffleArray(shuffled, gameSeedRandom);
        return [.. shuffled.Take(elementsCount)];
    }
}

public static class URandomExtensions
{
    /// <summary>Fisher-Yates from the end. Seeded content relies on this order of draws.</summary>
    public static void Shuffle<T>(this Random generator, IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = generator.Next(last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }
}
