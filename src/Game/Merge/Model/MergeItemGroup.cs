namespace Brindlewick.Game.Merge.Model;

/// <summary>The tab of the collections album that a chain belongs to.</summary>
public enum CollectionMode
{
    None = 0,
    TravelEvent = 1,
    Chest = 2,
    Reward = 3,
    Ignore = 4,
}

/// <summary>An item chain: merging two items of one level gives one of the next.</summary>
public sealed class MergeItemGroup(string id, string displayName)
{
    public string id { get; } = id;

    /// <summary>The English name, which is also its translation key.</summary>
    public string displayName { get; } = LazyTranslation._(displayName);

    /// <summary>The last level that is not retired.</summary>
    public int maxLevel { get; set; }

    /// <summary>Some level produces for energy.</summary>
    public bool isGeneratorGroup { get; set; }

    public CollectionMode collectionMode { get; init; }
    public bool isRare { get; init; }
    public bool allowForGrannyShop { get; init; } = true;

    /// <summary>The levels. The slot of a retired level holds its successor, which may belong to another chain.</summary>
    public List<MergeItem> items { get; init; } = [];

    /// <summary>The levels as they were defined, retired ones included.</summary>
    public List<MergeItem> originalItems { get; set; } = [];

    public int getMaxLevel() => maxLevel;

    public float getMinGroupRarity() => getItemWithLevel(0)?.rarity ?? 0;

    public MergeItem? getItemWithLevel(int level) => hasLevel(level) ? items[level] : null;

    public void replaceElement(int level, MergeItem? newItem)
    {
        if (newItem != null && hasLevel(level))
            items[level] = newItem;
    }

    private bool hasLevel(int level) => level >= 0 && level < items.Count;
}
