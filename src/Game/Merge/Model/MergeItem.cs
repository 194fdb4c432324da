using Brindlewick.Game.Merge.Model.Production;

namespace Brindlewick.Game.Merge.Model;

/// <summary>Once that task is done, instances of an item on that world's board turn into another item.</summary>
public sealed record ReplaceAfterTask(string worldId, int taskId, string replaceWithGroupId, int replaceWithLevel);

/// <summary>
/// The definition of one level of an item chain, shared by reference by every instance of it. Times are milliseconds.
/// What has a setter is derived: by the catalogue when it is built, or (rarity and prices) by the dependency graph.
/// </summary>
public sealed record MergeItem
{
    public const float RARITY_TO_DOLLARS = 50f;

    /// <summary>The item types that open a pop-up on the board.</summary>
    public static readonly IReadOnlyList<SpecialItemType> allItemTypesList = [SpecialItemType.Mixer];

    /// <summary>The English name, which is also its translation key.</summary>
    public string displayName { get; init; } = "";

    public string groupId { get; private set; } = "";

    /// <summary>Zero-based; players see <see cref="displayLevel"/>.</summary>
    public int level { get; private set; }

    /// <summary>The id under which boards, tasks and offers name the item, such as "coins:3".</summary>
    public string serializeId { get; private set; } = "";

    public MergeAbility mergeAbility { get; init; }
    public Color highlightColor { get; init; } = Color.White;
    public SpecialItemType specialItemType { get; init; }
    public float itemPopUpOffset { get; init; }

    /// <summary>Not listed as a source of other items in the chain information.</summary>
    public bool hideInCreatedFrom { get; init; }

    // Production

    public ProductionMode productionMode { get; init; }
    public ProductionRenewals productionRenewals { get; init; }
    public MergeProducedItems? producedItems { get; init; }
    public int energyUsedByGenerator { get; init; } = 1;

    /// <summary>Items it gives in all before it goes away; 0 for no limit.</summary>
    public int productionLimit { get; set; }

    public int productionItemsInBatch { get; set; }

    /// <summary>The time to refill a whole batch; for a locked chest, the time it takes to open.</summary>
    public long productionBatchRespawn { get; init; }

    /// <summary>Charges that one speed-up restores; 0 for the whole batch.</summary>
    public int productionSpeedUpStep { get; init; }

    /// <summary>Charges it must have again before it works after running dry.</summary>
    public int minBatchSize { get; set; }

    public bool productionStartEmpty { get; init; }

    /// <summary>An empty-space producer that is hemmed in with a full batch turns into one more of its items.</summary>
    public bool destroyOnFullRespawn { get; init; }

    public MixerType mixerType { get; init; }
    public MergeRequiredItems? requiredItems { get; init; }

    // Consuming

    public MergeConsumableType mergeConsumableType { get; init; }
    public int consumableAmount { get; init; }

    /// <summary>A booster: every level of its chain, mergeable or not, counts as one family.</summary>
    public bool boosters { get; init; }

    // Value

    /// <summary>50 to a dollar; 0 while not set.</summary>
    public float rarity { get; set; }

    public bool forbidRarityOverride { get; set; }

    /// <summary>In coins.</summary>
    public int sellPrice { get; set; }

    /// <summary>In crystals, before the board's multipliers.</summary>
    public int purchasePrice { get; set; }

    public int purchasePriceCoins { get; set; }

    // What may be done with it

    public bool allowSelling { get; init; }
    public bool prohibitSelling { get; set; }

    /// <summary>Sellable while the player keeps enough generators of its chain.</summary>
    public bool allowSellingIfNotLast { get; set; }

    public bool giftOnly { get; init; }
    public bool prohibitBoosters { get; init; }

    /// <summary>Never offered in the flash sale or for a video; in a bubble only with <see cref="allowBubble"/>.</summary>
    public bool prohibitAdvertising { get; init; }

    public bool allowBubble { get; init; }
    public bool allowForTrain { get; init; } = true;

    // Replacement

    /// <summary>The chain of the successor when this level is retired.</summary>
    public string? replaceWithGroupId { get; init; }

    public int replaceWithLevel { get; init; }
    public ReplaceAfterTask? replaceAfterTask { get; init; }

    public int displayLevel => level + 1;
    public bool hasRarity => rarity > 0;

    /// <summary>The time that one charge takes to come back.</summary>
    public long itemRespawnTime => productionItemsInBatch == 0 ? 0 : productionBatchRespawn / productionItemsInBatch;

    public static float dollarRarity(float dollars) => dollars * RARITY_TO_DOLLARS;

    public static float rarityToDollars(float rarity) => rarity / RARITY_TO_DOLLARS;

    public static long hours(int hours) => hours * 3_600_000L;

    public static long minutes(int minutes) => minutes * 60_000L;

    public bool Equals(MergeItem? other) => other is not null && level == other.level && groupId == other.groupId;

    public override int GetHashCode() => serializeId.GetHashCode();

    public override string ToString() => serializeId;

    /// <summary>Gives the definition its place in a chain when the catalogue registers it.</summary>
    internal void assignId(MergeItemId id) => (groupId, level, serializeId) = (id.groupId, id.level, id.serializeId);
}
