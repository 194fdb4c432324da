using System.Diagnostics.CodeAnalysis;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Merge.Model;

/// <summary>Answers every rule question about the items of one board, and prepares new instances for it.</summary>
public sealed partial class MergeRules(
    MergeTablePricing pricing,
    IWorldTaskControllerAccessor? taskControllerAccessor,
    MonetizationPolicy monetizationPolicy
)
{
    private const int MIN_GENERATORS_COUNT_FOR_SALLING = 2;
    private const int MIN_PARTS_COUNT_FOR_SELLING = 1;
    private const int MIN_LEVEL_FOR_EXPERIENCE = 4;

    private readonly MergeItem bubbleReplacement = ItemsList.Instance.requireItem("coins", 2);

    public ItemsList itemsList { get; } = ItemsList.Instance;
    public MergeTablePricing pricing { get; set; } = pricing;
    public MonetizationPolicy monetizationPolicy { get; set; } = monetizationPolicy;
    public MergeItem experienceItem { get; } = ItemsList.Instance.requireItem("xp-item", 0);

    /// <summary>The items that the open tasks need; null until a task has needed any.</summary>
    public BehaviorSubjectRepeat<List<MergeItem>?> onLevelTasksChanged { get; } = new(null);

    /// <summary>Set by the board's controller when it starts.</summary>
    public IMergeTableController? tableController { get; set; }

    /// <summary>The life of a bubble in milliseconds.</summary>
    public long bubbleTimeout => 60_000;

    // What kind of item is it?

    public bool isEnergyItem(MergeItem item) => item.productionMode == ProductionMode.EnergyProduction;

    public bool isProductionType(MergeItem item) =>
        item is { producedItems: not null, productionMode: not ProductionMode.NoProduction };

    public bool isTimeConstraintType(MergeItem item) =>
        item.productionRenewals is ProductionRenewals.TimeConstrained or ProductionRenewals.TimeConstrainedLockedChest;

    public bool isLockedChestType(MergeItem item) =>
        item.productionRenewals == ProductionRenewals.TimeConstrainedLockedChest;

    public bool isMixerGenerator(MergeItem item) =>
        item is { productionRenewals: ProductionRenewals.RequireItems, requiredItems: not null };

    public bool isConsumableItem([NotNullWhen(true)] MergeItem? item) =>
        item is { mergeConsumableType: not MergeConsumableType.None, consumableAmount: > 0 };

    /// <summary>A chest fills all at once; everything else charge by charge.</summary>
    public bool isPartialRespawnAllowed(MergeItem item) => !isLockedChestType(item);

    public bool hasPopUpLogic([NotNullWhen(true)] MergeCellContent? content) =>
        content?.item.specialItemType == SpecialItemType.Mixer;

    public bool isGeneratorContent([NotNullWhen(true)] MergeCellContent? content) =>
        content != null && isEnergyItem(content.item);

    public bool isGenerator(MergeCell cell) => isGeneratorContent(getFreeContent(cell));

    /// <summary>A level of a generator chain that does not produce yet.</summary>
    public bool isPartOfGenerator(MergeCell cell) =>
        getFreeContent(cell) is { } content
        && !isGeneratorContent(content)
        && itemsList.getGroup(content.item.groupId) is { isGeneratorGroup: true };

    // Is it in play?

    public bool isBubbleContent([NotNullWhen(true)] MergeCellContent? content) =>
        content?.blockingLayers
            is BlockingLayerType.Bubble
                or BlockingLayerType.VideoBubble
                or BlockingLayerType.VideoOnlyBubble;

    public bool isWebContentVisible([NotNullWhen(true)] MergeCellContent? content) =>
        content?.blockingLayers == BlockingLayerType.BlockedVisible;

    public bool isHiddenItem([NotNullWhen(true)] MergeCellContent? content) =>
        content?.blockingLayers == BlockingLayerType.BlockedNonVisible;

    /// <summary>Off the board, under a locked cloud or taken by stairs.</summary>
    public bool isIgnoredCell([NotNullWhen(false)] MergeCell? cell) =>
        cell == null || (tableController?.ignoredPoints.Contains(cell.coordinates) ?? false);

    /// <summary>The content is under a web, hidden or in a bubble.</summary>
    public bool isBlockedVisible(MergeCell cell) => cell.content is { blockingLayers: not BlockingLayerType.None };

    public bool isBlockedContent(MergeCell cell) =>
        cell.content != null && (isBlockedVisible(cell) || isIgnoredCell(cell));

    /// <summary>The cell's content when nothing blocks it; otherwise null.</summary>
    public MergeCellContent? getFreeContent(MergeCell cell) => isBlockedContent(cell) ? null : cell.content;

    // Merging and moving

    /// <summary>Whether it may merge when it is the one being dragged.</summary>
    public bool canMergeItems(MergeCellContent content) =>
        content.item.mergeAbility == MergeAbility.Mergeable && content.tag != MergeCellContentTag.UnlockedChest;

    /// <summary>Whether it may be merged into. A web does not prevent that.</summary>
    public bool canMergeWith([NotNullWhen(true)] MergeCellContent? content) =>
        content != null && !isHiddenItem(content) && !isBubbleContent(content);

    public bool canMoveContent(MergeCell cell) => isBubbleContent(cell.content) || getFreeContent(cell) != null;

    public bool canPutToInventory([NotNullWhen(true)] MergeCell? cell) =>
        cell?.content is { } content
        && !isBubbleContent(content)
        && (!TutorialManager.Instance.isTutorialActive() || TutorialManager.Instance.TutorialInventory.isActive);

    public MergeItem downgradeItem(MergeItem item) => itemsList.getItem(item.groupId, item.level - 1) ?? item;

    /// <summary>What drops besides the result of a merge.</summary>
    public List<MergeCellContent> getExtraItemsOnMerge(MergeItem newItem) =>
        newItem
            is {
                mergeAbility: MergeAbility.Mergeable,
                level: >= MIN_LEVEL_FOR_EXPERIENCE,
                mergeConsumableType: MergeConsumableType.None
            }
            ? [createCellContent(experienceItem)]
            : [];

    // Production and timers

    /// <summary>How it produces, whether or not it has a charge now.</summary>
    public MergeProducedByInteraction canProduceItems(MergeCellContent content)
    {
        if (!isProductionType(content.item) || isChestTagged(content, MergeCellContentTag.LockedChest))
            return MergeProducedByInteraction.None;
        return content.item.productionMode == ProductionMode.EmptySpaceProduction
            ? MergeProducedByInteraction.EmptySpace
            : MergeProducedByInteraction.Click;
    }

    /// <summary>How it produces right now: <c>None</c> while it is blocked or out of charges.</summary>
    public MergeProducedByInteraction canProduceFromContent(MergeCell cell)
    {
        if (getFreeContent(cell) is not { } content)
            return MergeProducedByInteraction.None;

        var awaitsMinBatch =
            content.tag == MergeCellContentTag.NeedsMinBatchRespawned
            && content.remainingItems < content.item.minBatchSize;
        var isRefilling = canHaveTimeConstraint(cell) && (content.remainingItems == 0 || awaitsMinBatch);
        var isEmptyMixer = isMixerGenerator(content.item) && content.remainingItems <= 0;
        return isRefilling || isEmptyMixer ? MergeProducedByInteraction.None : canProduceItems(content);
    }

    public bool canHaveTimeConstraint(MergeCell cell) =>
        getFreeContent(cell) is { } content
        && (
            content.item.productionRenewals == ProductionRenewals.TimeConstrained
            || isChestTagged(content, MergeCellContentTag.UnlockedChest)
        );

    /// <summary>It holds more than it was made with, as after a supercharger.</summary>
    public bool isGeneratorOverfull(MergeCellContent content) =>
        content.item.productionLimit < 1
            ? content.remainingItems > content.item.productionItemsInBatch
            : content.remainingProductionLimit > content.item.productionLimit;

    /// <summary>Milliseconds that one paid speed-up skips.</summary>
    public long getFullSpeedUpDuration(MergeItem item, bool allItems = false) =>
        allItems || item.productionSpeedUpStep < 1
            ? item.productionBatchRespawn
            : item.itemRespawnTime * item.productionSpeedUpStep;

    public bool canProduceItemFromGenerator(MergeItem generator, MergeItem item) =>
        DiscoveriesManager.Instance.getItemDependency(generator).canCreate.Exists(made => made.groupId == item.groupId);

    // Chests

    public bool isChestLockedNow(MergeCell cell) =>
        getFreeContent(cell) is { } content && isChestTagged(content, MergeCellContentTag.LockedChest);

    public bool isLockedChestBeingOpened(MergeCellContent content) =>
        isChestTagged(content, MergeCellContentTag.UnlockedChest) && content.remainingItems == 0;

    public bool isLockedChestOpened(MergeCellContent content) =>
        isChestTagged(content, MergeCellContentTag.UnlockedChest) && content.remainingItems > 0;

    // Tasks

    public ITaskController? getTaskController() => taskControllerAccessor?.taskController;

    public ItemRequirementState getItemRequirementState(string itemId) =>
        getTaskController()?.getItemRequirementState(itemId) ?? ItemRequirementState.NoNeeded;

    public bool hasItemRequiredForTask(MergeCell cell) =>
        getFreeContent(cell) is { } content
        && (getTaskController()?.isRequiredForTask(content.item.serializeId) ?? false);

    public MergeItem? getItemForTasks(MergeCellContent? content) => content?.item;

    public void onItemsForTasksUpdated(IReadOnlyCollection<string> ids)
    {
        if (ids.Count > 0)
            onLevelTasksChanged.setValue([.. ids.Select(itemsList.getItemBySerializationId).OfType<MergeItem>()]);
    }

    // Selling

    /// <summary>The last generator of a chain, and the parts of a chain without one, cannot be sold.</summary>
    public bool isItemSellable(MergeItem item)
    {
        if (item.allowSelling)
            return true;
        if (item.allowSellingIfNotLast && getTaskController() is { } tasks)
        {
            var generators = tasks.tableController.saleableItemsIfNotLast.GetValueOrDefault(item.groupId);
            return generators >= (isEnergyItem(item) ? MIN_GENERATORS_COUNT_FOR_SALLING : MIN_PARTS_COUNT_FOR_SELLING);
        }

        var keepsProducing =
            item is
            {
                producedItems: not null,
                productionMode: ProductionMode.EnergyProduction or ProductionMode.EmptySpaceProduction
            };
        return !keepsProducing && !item.prohibitSelling;
    }

    // Creating and removing instances

    public MergeCellContent createCellContent(MergeItem item)
    {
        var content = new MergeCellContent(item);
        prepareToPuttingOnBoard(content);
        return content;
    }

    public MergeCellContent createBubbleCellContent(MergeItem item, BlockingLayerType type)
    {
        var content = createCellContent(item);
        content.blockingLayers = type;
        return content;
    }

    /// <summary>The coins that an expired bubble leaves behind.</summary>
    public MergeCellContent getBubbleReplacement() => createCellContent(bubbleReplacement);

    public void removeItemFromCell(MergeCell cell) => cell.content = null;

    /// <summary>Gives an instance the charges, timer and requirements of a new one.</summary>
    public void prepareToPuttingOnBoard(MergeCellContent content)
    {
        var item = content.item;
        content.remainingProductionLimit = item.productionLimit;
        content.lastItemRespawn = BackendTime.Unknown;
        content.remainingItems = item.productionItemsInBatch;

        if (item.productionStartEmpty)
        {
            content.lastItemRespawn = BackendTime.Now;
            content.remainingItems = 0;
            if (item is { productionRenewals: ProductionRenewals.RequireItems, requiredItems: { } requirements })
            {
                // A mixer is prepared when it is queued and again when it is placed; that must not skip its first step.
                content.requiredItems = [];
                content.requiredItems = requirements.getItemsToCharge(content, null);
            }
        }

        if (isLockedChestType(item))
        {
            content.remainingItems = 0;
            content.tag = MergeCellContentTag.LockedChest;
        }
    }

    private bool isChestTagged(MergeCellContent content, MergeCellContentTag tag) =>
        isLockedChestType(content.item) && content.tag == tag;
}
