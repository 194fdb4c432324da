/*
 * Makes the random part of a new or refreshed train for TrainShipmentsManager. getRequiredItems
 * gathers the chains that the player's generators make, steers away from those already asked for
 * or loaded, then draws a level for each empty car. getPrizeItems draws the rewards from fixed
 * tables. Nothing is stored here: the lists go back to the manager, which puts them on the track
 * and saves them.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Events.Train;

/// <summary>Draws what a train asks for, out of what the player's generators make, and what it brings back.</summary>
public static class TrainTaskItems
{
    /// <summary>
    /// Asked for when no generator qualifies, which keeps the candidate list from being empty.
    /// </summary>
    private const string defaultTaskItemGroup = "tool";
    private const float RARE_ITEMS_RARITY = 20;

    private static readonly string[] rareGroups = ["planks", "cat", "bouquet", "clothes"];
    /// <summary>
    /// These chains are in rareGroups too, so drawItem has to test this list first.
    /// </summary>
    private static readonly string[] rareGroupsWithDifferentLevels = ["bouquet", "clothes"];
    /// <summary>
    /// The first common prize is drawn from this single entry, so a train with a common prize
    /// brings 200 coins.
    /// </summary>
    private static readonly BonusGift[] fixedPrizes = [BonusGift.coinsBenefit(200)];

    private static readonly BonusGift[] commonPrizes =
    [
        itemPrize("crystal", 0),
        itemPrize("crystal", 1),
        itemPrize("chest-energy", 0),
        itemPrize("split-booster", 0),
        itemPrize("supercharger-booster", 0),
    ];

    private static readonly BonusGift[] premiumPrizes =
    [
        itemPrize("crystal", 2),
        itemPrize("chest-energy", 1),
        itemPrize("split-booster", 1),
        itemPrize("supercharger-booster", 1),
        BonusGift.coinsBenefit(400),
    ];

    /// <param name="otherTrainsItems">What the other trains still lack; those chains are avoided.</param>
    /// <param name="existItems">What this train has loaded already, and keeps.</param>
    public static List<MergeItemQuantity> getRequiredItems(
        TrainTrackConfig config,
        List<MergeItemQuantity> otherTrainsItems,
        List<MergeItemQuantity> existItems
    )
    {
        var candidates = getProducedGroups(config);
        var busy = groupsOf(otherTrainsItems);
        var free = candidates.Except(busy).ToList();
        // With candidates a, b, b and busy a, only b is left. With both a and b busy, one of them
        // is picked at random and becomes the sole candidate, so the new cars all ask for that
        // chain. The fallback cannot meet an empty busy list, since getProducedGroups returns at
        // least one chain. Except also removes duplicates, which the next step counts on.
        candidates = busy.Count < candidates.Count && free.Count > 0 ? free : [URandom.getArrayRandomElement(busy)];

        var loaded = groupsOf(existItems);
        // Both lists hold distinct chains here, so a smaller loaded list leaves at least one
        // candidate: a, b, c less a, b gives c. Otherwise nothing is removed and a loaded chain
        // may be asked for again, which keeps the draws below from an empty list.
        if (loaded.Count < candidates.Count)
            candidates.RemoveAll(loaded.Contains);

        // Spreads the cars over different chains first; once it yields nothing more, chains repeat
        // from candidates. A track of 4 items with 1 loaded draws 3, and Math.Max is there because
        // Range throws on a negative count.
        var unused = new UniqueRandom<string>(candidates);
        return Enumerable
            .Range(0, Math.Max(0, config.requiredItemsCount - existItems.Count))
            .Select(_ =>
                unused.tryGetRandomElement(out string? group) ? group : URandom.getArrayRandomElement(candidates)
            )
            .Select(group => drawItem(config, group))
            .ToList()
            .toMergeItemsOrderedList();
    }

    /// <summary>
    /// Common prizes must come first: TrainShipmentsManager.getPrizeItemInfos tells premium ones by
    /// their index. With 2 common and 1 premium, the list is the coins, a random common prize and a
    /// locked premium one. Locked prizes are skipped at payment.
    /// </summary>
    public static List<TrainPrizeItem> getPrizeItems(int commonPrizesCount, int premiumPrizesCount) =>
        [
            .. Enumerable
                .Range(0, commonPrizesCount)
                .Select(index => drawPrize(index == 0 ? fixedPrizes : commonPrizes, isUnlocked: true)),
            .. Enumerable.Range(0, premiumPrizesCount).Select(_ => drawPrize(premiumPrizes, isUnlocked: false)),
        ];

    public static bool isRareItemGroup(string groupId) => rareGroups.Contains(groupId);

    public static bool isRareGroupWithDifferentLevels(string groupId) =>
        rareGroupsWithDifferentLevels.Contains(groupId);

    /// <summary>A chain is listed once for each generator that makes it.</summary>
    private static List<string> getProducedGroups(TrainTrackConfig config)
    {
        // Only the highest generator of each chain counts, and allowForTrain is tested after that
        // choice, so a lower generator never stands in for a disallowed top one.
        var generators = MergeTablesManager
            .Instance.getMainTableController()
            .getAllGenerators()
            .GroupBy(generator => generator.groupId)
            .Select(chain => chain.MaxBy(generator => generator.level))
            .OfType<MergeItem>()
            .Where(generator => generator.allowForTrain)
            .ToList();
        URandom.shuffleArray(generators);

        // One chain that is too short rules out its generator's other chains as well. For levels 3
        // and 4, each chain made must reach level 4.
        var groups = generators
            .Select(getGroupsMadeBy)
            .Where(made => made.TrueForAll(group => group.maxLevel >= config.requiredItemLevels.Max()))
            .SelectMany(made => made.Select(group => group.id));
        return [.. groups.DefaultIfEmpty(defaultTaskItemGroup)];
    }

    /// <summary>
    /// Chains of generators are left out, so a train asks for products only, and ids with no known
    /// group are dropped.
    /// </summary>
    private static List<MergeItemGroup> getGroupsMadeBy(MergeItem generator) =>
        [
            .. TaskRequirementGenerator
                .getKnownGroups([generator])
                .Select(ItemsList.Instance.getGroup)
                .OfType<MergeItemGroup>()
                .Where(group => !group.isGeneratorGroup),
        ];

    private static MergeItemQuantity drawItem(TrainTrackConfig config, string groupId)
    {
        var group = ItemsList.Instance.itemGroups[groupId];
        // The order of the cases matters. On the track with levels 3 and 4, an ordinary chain
        // draws 3 or 4, "planks" draws 2, and "bouquet" draws 1 or 2 although it is rare as well.
        int[] levels =
            isRareGroupWithDifferentLevels(groupId) ? config.requiredLevelsForSpecialItems
            : isRareItemGroup(groupId) || group.getMinGroupRarity() >= RARE_ITEMS_RARITY
                ? config.requiredLevelsForRareItems
            : config.requiredItemLevels;

        // A chain taken over from another train may be too short for this track.
        return new MergeItemId(
            groupId,
            Math.Min(URandom.getArrayRandomElement(levels), group.maxLevel)
        ).getItemQuantity(1);
    }

    /// <summary>
    /// Entries whose item is not found are skipped, and chains are listed once, so Count is the
    /// number of chains and not of cars.
    /// </summary>
    private static List<string> groupsOf(List<MergeItemQuantity> items) =>
        [.. items.Select(needed => needed.item?.groupId).OfType<string>().Distinct()];

    private static TrainPrizeItem drawPrize(BonusGift[] table, bool isUnlocked) =>
        new() { benefit = URandom.getArrayRandomElement(table), isUnlocked = isUnlocked };

    private static BonusGift itemPrize(string groupId, int level) => BonusGift.mergeItemBenefit(groupId, level, 1);
}
