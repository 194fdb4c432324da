/*
 * Works out what can be done with the content of a cell. The merge result is settled first, then
 * one of two helpers fills in the rest, depending on whether the content is free or blocked;
 * selling, consuming and boosters keep their defaults for blocked content. The info is a struct
 * passed by ref, so the helpers write to the caller's value. Chest state is asked for separately,
 * and the caller must say whether another chest is being opened.
 */
using Brindlewick.Game.Items;

namespace Brindlewick.Game.Merge.Model;

public sealed partial class MergeRules
{
    /// <summary>Everything the item panel and the boosters need to know about a cell. An empty cell allows nothing.</summary>
    public MergeItemInfo getMergeItemInfo(MergeCell cell)
    {
        if (cell.content is not { } content)
            return new MergeItemInfo();

        var item = content.item;
        var info = new MergeItemInfo { hasLevel = item.mergeAbility == MergeAbility.Mergeable };
        if (canMergeItems(content))
        {
            // For an unknown chain the comparison with null is false, so the item does not count
            // as the last level.
            info.isMaxLevel = item.level >= itemsList.getGroup(item.groupId)?.maxLevel;
            // A webbed item can still be merged into and gets a result here; a hidden or bubbled
            // one does not.
            if (!info.isMaxLevel && canMergeWith(content))
                info.producedOnMerge = itemsList.getItem(item.groupId, item.level + 1);
        }

        // Content without a blocking layer also counts as blocked when its cell is ignored; its
        // unblock price is then 0.
        if (isBlockedContent(cell))
            describeBlockedContent(content, ref info);
        else
            describeFreeContent(content, ref info);
        return info;
    }

    /// <summary>Null for anything but a chest that has to be opened.</summary>
    public LockedChestInfo? getLockedChestInfo(MergeCellContent content, bool isOtherChestBeingOpenedNow)
    {
        if (!isLockedChestType(content.item))
            return null;

        var isOpened = isLockedChestOpened(content);
        var isBeingOpened = isLockedChestBeingOpened(content);
        var canBeOpened = !isOpened && !isBeingOpened && !isOtherChestBeingOpenedNow;
        return new LockedChestInfo
        {
            isOpened = isOpened,
            isBeingOpened = isBeingOpened,
            blockedByOtherChest = isOtherChestBeingOpenedNow,
            canBeOpened = canBeOpened,
            openChestDuration = canBeOpened ? content.item.productionBatchRespawn : 0,
        };
    }

    private void describeFreeContent(MergeCellContent content, ref MergeItemInfo info)
    {
        var item = content.item;
        info.producedByInteraction = canProduceItems(content);
        info.sellPrice = isItemSellable(item) ? item.sellPrice : 0;
        info.canConsume = isConsumableItem(item);
        info.consumeAmount = info.canConsume ? item.consumableAmount : 0;
        info.isRequireItems = isMixerGenerator(item) && !content.requiredItems.isRequirementComplete();

        var produces = info.producedByInteraction != MergeProducedByInteraction.None;
        var canBeCopied = !produces && !isLockedChestType(item) && !item.prohibitBoosters;
        // This reads the merge result, so producedOnMerge must be set before this helper runs.
        info.boosterUpgrade = info.canMerge && !produces;
        // Level 0 has no lower level to break down into.
        info.boosterBreakdown = canBeCopied && info.hasLevel && item.level > 0;
        info.boosterDuplicate = canBeCopied && pricing.duplicateBoosterEnabled;
        info.boosterSupercharger =
            isGeneratorContent(content)
            && !isGeneratorOverfull(content)
            && !isMixerGenerator(item)
            && !item.prohibitBoosters;
    }

    private void describeBlockedContent(MergeCellContent content, ref MergeItemInfo info)
    {
        info.isBlocked = true;
        info.isHidden = isHiddenItem(content);
        if (!isBubbleContent(content))
        {
            info.unblockPrice = pricing.getUnlockPrice(content);
            return;
        }

        var now = BackendTime.Now;
        info.bubbleUnlock = true;
        info.unblockPrice = pricing.getBubbleUnlockPrice(content);
        // A start time in the future counts as now, so at most one full timeout remains. With now
        // at 100,000 ms, a start at 70,000 expires at 130,000, and one at 200,000 expires at
        // 160,000.
        info.bubbleExpireTime = (content.lastItemRespawn < now ? content.lastItemRespawn : now) + bubbleTimeout;
        info.bubbleUnlockType = content.blockingLayers switch
        {
            BlockingLayerType.VideoBubble => BubbleUnlockType.RvOrCrystals,
            BlockingLayerType.VideoOnlyBubble => BubbleUnlockType.RvOnly,
            _ => BubbleUnlockType.CrystalsOnly,
        };
    }
}
