namespace Brindlewick.Game.Merge.Model;

public enum MergeProducedByInteraction
{
    None = 0,
    EmptySpace = 1,
    Click = 2,
}

public enum BubbleUnlockType
{
    RvOnly = 0,
    CrystalsOnly = 1,
    RvOrCrystals = 2,
}

/// <summary>The state of a locked chest, for the item panel.</summary>
public sealed record LockedChestInfo
{
    public bool isOpened { get; init; }
    public bool isBeingOpened { get; init; }
    public bool blockedByOtherChest { get; init; }
    public bool canBeOpened { get; init; }
    public long openChestDuration { get; init; }
}

/// <summary>
/// What can be done right now with the item on one cell. Compares by value; a value, since the selected cell's is
/// worked out in every frame.
/// </summary>
public record struct MergeItemInfo
{
    public MergeItemInfo() { }

    public MergeProducedByInteraction producedByInteraction { get; set; }

    /// <summary>The item is mergeable, so it shows a level.</summary>
    public bool hasLevel { get; set; }

    public bool isBlocked { get; set; }

    /// <summary>Crystals to free it from its web, its cover or its bubble.</summary>
    public int unblockPrice { get; set; }

    public bool isHidden { get; set; }
    public bool canConsume { get; set; }
    public int consumeAmount { get; set; }
    public int sellPrice { get; set; }
    public bool boosterUpgrade { get; set; }
    public bool boosterBreakdown { get; set; }
    public bool boosterSupercharger { get; set; }
    public bool boosterDuplicate { get; set; }
    public bool isMaxLevel { get; set; }

    /// <summary>A mixer that still wants items.</summary>
    public bool isRequireItems { get; set; }

    public BubbleUnlockType bubbleUnlockType { get; set; } = BubbleUnlockType.CrystalsOnly;
    public bool bubbleUnlock { get; set; }
    public BackendTime bubbleExpireTime { get; set; } = BackendTime.Unknown;
    public MergeItem? producedOnMerge { get; set; }

    /// <summary>Filled in by the open board for a selected chest.</summary>
    public LockedChestInfo? lockedChestInfo { get; set; }

    public bool canMerge => producedOnMerge != null;
    public bool canSell => sellPrice > 0;
}
