using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items;

/// <summary>The shapes that the levels of item chains come in. A definition adds what differs with <c>with</c>.</summary>
internal static class LevelTemplates
{
    public static readonly Color chestHighlight = highlight(200, 255, 125);
    public static readonly Color webHighlight = highlight(125, 232, 255);
    public static readonly Color coinsHighlight = highlight(253, 253, 125);
    public static readonly Color energyHighlight = highlight(255, 189, 125);

    /// <summary>Hours and minutes, in milliseconds.</summary>
    public static long time(int hours, int minutes) => MergeItem.hours(hours) + MergeItem.minutes(minutes);

    /// <param name="rarity">Usually given for level 0 only; the dependency graph derives the rest.</param>
    public static MergeItem plainLevel(string name, float rarity = 0) =>
        new() { displayName = LazyTranslation._(name), rarity = rarity };

    public static MergeItem sellableLevel(string name, float rarity = 0) =>
        plainLevel(name, rarity) with
        {
            allowSelling = true,
        };

    /// <summary>Gives a batch of items for energy, and refills it over time.</summary>
    public static MergeItem generatorLevel(string name, int batch, long refill, params ProducedGroup[] output) =>
        plainLevel(name) with
        {
            productionMode = ProductionMode.EnergyProduction,
            productionRenewals = ProductionRenewals.TimeConstrained,
            productionItemsInBatch = batch,
            productionBatchRespawn = refill,
            producedItems = weighted(output),
        };

    /// <summary>Gives level 0 of a chain for energy, and is used up after <paramref name="limit"/> of them.</summary>
    public static MergeItem limitedGeneratorLevel(string name, int limit, string chain) =>
        sellableLevel(name) with
        {
            productionMode = ProductionMode.EnergyProduction,
            productionLimit = limit,
            producedItems = weighted(odds(chain, 10)),
        };

    /// <summary>Drops level 0 of a chain onto free cells by itself, for ever.</summary>
    public static MergeItem emptySpaceProducerLevel(string name, int batch, long refill, string chain) =>
        generatorLevel(name, batch, refill, odds(chain, 100)) with
        {
            productionMode = ProductionMode.EmptySpaceProduction,
            allowSelling = true,
        };

    /// <summary>Starts empty, drops its sequence onto free cells, <paramref name="step"/> items at a time, and is gone.</summary>
    public static MergeItem emptySpaceSequenceLevel(
        string name,
        int batch,
        long refill,
        int step,
        MergeProducedItems output
    ) =>
        plainLevel(name) with
        {
            productionMode = ProductionMode.EmptySpaceProduction,
            productionRenewals = ProductionRenewals.TimeConstrained,
            productionItemsInBatch = batch,
            productionBatchRespawn = refill,
            minBatchSize = step,
            productionSpeedUpStep = step,
            productionStartEmpty = true,
            destroyOnFullRespawn = true,
            producedItems = output,
            prohibitAdvertising = true,
        };

    /// <summary>A chest that needs no opening and gives its items for free.</summary>
    public static MergeItem openChestLevel(string name, int batch, MergeProducedItems output) =>
        plainLevel(name) with
        {
            productionMode = ProductionMode.FreeProduction,
            prohibitAdvertising = true,
            highlightColor = chestHighlight,
            productionItemsInBatch = batch,
            producedItems = output,
        };

    /// <summary>A locked chest, which takes <paramref name="opening"/> milliseconds to open.</summary>
    public static MergeItem giftChestLevel(string name, int batch, long opening, MergeProducedItems output) =>
        openChestLevel(name, batch, output) with
        {
            productionRenewals = ProductionRenewals.TimeConstrainedLockedChest,
            productionBatchRespawn = opening,
        };

    /// <summary>An open chest worth a dollar that is gone after <paramref name="size"/> items.</summary>
    public static MergeItem rewardChestLevel(string name, int size, MergeProducedItems output) =>
        openChestLevel(name, size, output) with
        {
            productionLimit = size,
            rarity = MergeItem.dollarRarity(1),
        };

    /// <summary>An open chest whose steps are all <see cref="webbed"/>.</summary>
    public static MergeItem webChestLevel(string name, MergeProducedItems output) =>
        openChestLevel(name, output.getFixedItemsCount(), output) with
        {
            highlightColor = webHighlight,
            allowSelling = true,
        };

    /// <summary>The chain of one web chest in its three sizes.</summary>
    public static MergeItemGroup webChest(
        string id,
        string name,
        float rarity,
        MergeProducedItems small,
        MergeProducedItems medium,
        MergeProducedItems large
    ) =>
        new(id, name)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                webChestLevel(name, small) with
                {
                    rarity = rarity,
                },
                webChestLevel(name, medium) with
                {
                    hideInCreatedFrom = true,
                },
                webChestLevel(name, large) with
                {
                    hideInCreatedFrom = true,
                },
            ],
        };

    /// <summary>Starts empty and produces only after it has been charged with what it asks for.</summary>
    public static MergeItem mixerLevel(
        string name,
        MixerType kind,
        MergeRequiredItems requirements,
        params ProducedGroup[] output
    ) =>
        plainLevel(name) with
        {
            specialItemType = SpecialItemType.Mixer,
            mixerType = kind,
            productionRenewals = ProductionRenewals.RequireItems,
            productionStartEmpty = true,
            requiredItems = requirements,
            producedItems = weighted(output),
        };

    /// <summary>Collected by a tap for <paramref name="amount"/> of a currency or booster.</summary>
    public static MergeItem consumableLevel(string name, MergeConsumableType type, int amount) =>
        plainLevel(name) with
        {
            mergeConsumableType = type,
            consumableAmount = amount,
            prohibitAdvertising = true,
        };

    /// <summary>A level that old saves may still hold; it loads as its successor.</summary>
    public static MergeItem retiredLevel(string name, string successorChain, int successorLevel) =>
        plainLevel(name).retiredTo(successorChain, successorLevel);

    public static MergeItem retiredTo(this MergeItem level, string successorChain, int successorLevel) =>
        level with
        {
            replaceWithGroupId = successorChain,
            replaceWithLevel = successorLevel,
        };

    /// <summary>An item of an event's board: it may come in a bubble, but never in the main board's offers.</summary>
    public static MergeItem eventItemLevel(string name, float rarity = 0) => plainLevel(name, rarity).forEvent();

    public static MergeItem eventGeneratorLevel(string name, int batch, long refill, params ProducedGroup[] output) =>
        generatorLevel(name, batch, refill, output).forEvent();

    public static MergeItem forEvent(this MergeItem level) =>
        level with
        {
            prohibitAdvertising = true,
            allowBubble = true,
        };

    /// <summary>Turns into that level of coins on the main board once the main world's task is done.</summary>
    public static MergeItem prizeLevel(string name, int task, int coinsLevel, float rarity = 0) =>
        plainLevel(name, rarity).asPrize(task, coinsLevel);

    public static MergeItem asPrize(this MergeItem level, int task, int coinsLevel) =>
        level with
        {
            prohibitAdvertising = true,
            replaceAfterTask = new ReplaceAfterTask("main", task, "coins", coinsLevel),
        };

    /// <summary>The levels, with one change made to each of them.</summary>
    public static List<MergeItem> all(Func<MergeItem, MergeItem> change, List<MergeItem> levels) =>
        levels.ConvertAll(level => change(level));

    private static Color highlight(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
