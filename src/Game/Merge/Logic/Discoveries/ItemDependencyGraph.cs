using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Discoveries;

/// <summary>
/// Which family of items produces which. From the few rarities set by hand it derives the rarity and the prices of every
/// item, and writes them into the catalogue's definitions.
/// </summary>
internal sealed class ItemDependencyGraph(ItemsList catalogue)
{
    private const float PRODUCTION_LIMIT_RARITY_MULTIPLIER = 5f;

    /// <summary>The part of an item's worth that selling it pays.</summary>
    private const float SELL_SHARE = 0.02f;

    private readonly OrderedDictionary<string, MergeItemDependency> dependencies = [];
    private int nextDependencyId = 1;

    /// <summary>Each family once, in the order in which the catalogue led to it.</summary>
    public List<MergeItemDependency> groupedDependencies { get; private set; } = [];

    public static List<MergeItem> getProducedBy(MergeItem item) => item.producedItems?.getProducedItems() ?? [];

    public void buildDatabase()
    {
        buildDependencyGraph();
        setFromGiftOnly();
        calculateRarity();
        groupedDependencies.ForEach(assignPrices);
    }

    public MergeItemDependency getItemDependency(MergeItem item)
    {
        if (dependencies.TryGetValue(item.serializeId, out var family))
            return family;

        family = createNewItemDependency(item);
        foreach (var member in family.mergeSiblings)
            dependencies[member.serializeId] = family;
        return family;
    }

    /// <summary>The next level is worth a little less than two of this one.</summary>
    private static float getLevelFactor(MergeItem item) => (item.level + 1) * -0.01f + 2;

    private static void setRarity(MergeItem item, float rarity)
    {
        if (!item.hasRarity || (!item.forbidRarityOverride && rarity < item.rarity))
            item.rarity = rarity;
    }

    private static void assignPrices(MergeItemDependency family)
    {
        var money = CrystalsManager.Instance;
        var (sell, crystals, coins) = (0, 0, 0);
        foreach (var item in family.mergeSiblings)
        {
            var dollars = MergeItem.rarityToDollars(item.rarity);
            item.sellPrice = sell = matchPrice(money.getCoinsPerDollars(dollars * SELL_SHARE), sell);
            item.purchasePrice = crystals = matchPrice(money.getCrystalsPerDollars(dollars), crystals);
            item.purchasePriceCoins = coins = matchPrice(money.getCoinsPerDollars(dollars), coins);
        }
    }

    /// <summary>Each level costs more than the one below it.</summary>
    private static int matchPrice(int price, int previousPrice) => Math.Max(price, previousPrice + 1);

    private MergeItemDependency createNewItemDependency(MergeItem item)
    {
        var levels = catalogue.getGroup(item.groupId)?.items ?? [];
        var sharesFamily = item.level > 0 && (item.mergeAbility == MergeAbility.Mergeable || item.boosters);
        var baseItem = sharesFamily ? levels[0] : item;
        var members = levels.Where(level =>
            level.groupId == baseItem.groupId && (baseItem.boosters || level.mergeAbility == MergeAbility.Mergeable)
        );

        var family = new MergeItemDependency(
            nextDependencyId++,
            members.Append(baseItem).getUniqueMergeItems().toMergeItemsOrderedList()
        );
        family.setRarity(baseItem.rarity);
        return family;
    }

    private void buildDependencyGraph()
    {
        foreach (var item in catalogue.itemGroups.Values.SelectMany(group => group.items))
        {
            var family = getItemDependency(item);
            foreach (var output in getProducedBy(item))
            {
                family.addOutput(output);
                getItemDependency(output).addSource(item);
            }
        }
        groupedDependencies = [.. dependencies.Values.Distinct()];
    }

    /// <summary>What only gifts make, or nothing at all, cannot be got back, so it may not be sold.</summary>
    private void setFromGiftOnly()
    {
        foreach (var item in catalogue.items.Values.Where(item => !item.prohibitSelling && !item.allowSelling))
            item.prohibitSelling = getItemDependency(item).createdFrom.TrueForAll(source => source.giftOnly);
    }

    private void calculateRarity()
    {
        foreach (var family in groupedDependencies.Where(family => family.hasRarity))
        {
            var rarity = family.rarity;
            foreach (var item in family.mergeSiblings)
            {
                setRarity(item, rarity);
                item.forbidRarityOverride = true;
                rarity *= getLevelFactor(item);
            }
        }

        foreach (var family in groupedDependencies)
        {
            if (family.hasRarity)
                propagateRarity(family);
        }
    }

    /// <summary>Passes the family's rarity on to what it produces. It ends because a family is visited again only with a lower one.</summary>
    private void propagateRarity(MergeItemDependency family)
    {
        var rarity = family.rarity;
        var top = family.mergeSiblings[^1];
        if (top.productionLimit > 0)
            rarity *= PRODUCTION_LIMIT_RARITY_MULTIPLIER / top.productionLimit;
        else if (top.productionItemsInBatch > 0)
            rarity /= top.productionItemsInBatch;

        var lowered = new List<MergeItemDependency>();
        foreach (var item in family.mergeSiblings)
        {
            setRarity(item, rarity);
            foreach (var (outputId, share) in item.producedItems?.getProducedProbabilities() ?? [])
            {
                var offered = rarity * (1 - share);
                if (dependencies[outputId].setRarity(offered > 0 ? offered : rarity))
                    lowered.Add(dependencies[outputId]);
            }
            rarity *= getLevelFactor(item);
        }

        foreach (var output in lowered.Distinct().Where(output => output != family))
            propagateRarity(output);
    }
}
