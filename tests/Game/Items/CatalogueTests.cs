/*
 * Checks the item catalogue as a whole and a few chains in detail. A chain is an item group with
 * numbered levels, and an id is written as chain and level, such as "coins:2". Some levels are
 * retired: a lookup by chain and level then hands out an item of another chain, whereas a group's
 * originalItems still holds the level as it was defined. The remaining tests look at the limits
 * derived for generators and chests, and at how produced items are drawn, either by weight or from
 * a fixed sequence.
 */
using System.Reflection;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;

namespace Brindlewick.Tests.Game.Items;

public class CatalogueTests
{
    /// <summary>Chains that are defined and never registered.</summary>
    private static readonly string[] Unregistered =
    [
        "building-tool",
        "building-tool-creator",
        "gift-box",
        "hand-pump",
        "hand-pump-creator",
    ];

    private readonly ItemsList catalogue = new();

    [Fact]
    public void HoldsEveryChainThatIsWrittenAndEachLevelUnderItsOwnId()
    {
        // A chain is a class with an item group; one that is written and not registered never reaches a player.
        var written = typeof(ItemsList)
            .Assembly.GetTypes()
            .Select(type => type.GetProperty("itemGroup", BindingFlags.Public | BindingFlags.Static)?.GetValue(null))
            .OfType<MergeItemGroup>()
            .Select(group => group.id)
            .Except(Unregistered);
        // Both sides are sorted and compared in full, so a chain that is written but not
        // registered fails this, and so does one that is registered but listed as unregistered.
        Assert.Equal(written.Order(StringComparer.Ordinal), catalogue.itemGroups.Keys.Order(StringComparer.Ordinal));
        // The dictionary holds one item per id; if two levels shared an id, its count would fall
        // below the sum.
        Assert.Equal(catalogue.itemGroups.Values.Sum(group => group.originalItems.Count), catalogue.items.Count);
        // The retired chain comes first, so that the chains after it may take over its ids.
        Assert.Equal(["gift-chest", "tree", "tool"], catalogue.itemGroups.Keys.Take(3));
    }

    [Fact]
    public void EachChainEndsAtItsLastLevelOfItsOwnAndHandsTheRestOn() =>
        Assert.All(
            catalogue.itemGroups.Values,
            group =>
            {
                // Tries each level and one beyond either end: a chain of three is asked for -1 to
                // 3. A level counts as the chain's own only if the lookup returns the item defined
                // at that very position.
                var own = Enumerable
                    .Range(-1, group.originalItems.Count + 2)
                    .Where(level =>
                        catalogue.getItem(group.id, level) is { } item && group.originalItems.IndexOf(item) == level
                    )
                    .ToList();
                // A chain whose levels all lead elsewhere has none of its own, and its maxLevel is
                // not checked.
                if (own.Count > 0)
                    Assert.Equal(own[^1], group.maxLevel);
                Assert.Null(catalogue.getItem(group.id, group.originalItems.Count));
            }
        );

    /// <summary>
    /// An unregistered chain gives null and not an exception. A retired level gives its
    /// replacement, so gift-chest 7 becomes chest-levelup:0, while gift-chest 5 is still itself.
    /// </summary>
    [Theory]
    [InlineData("hand-pump", 0, null)]
    [InlineData("gift-chest", 5, "gift-chest:5")]
    [InlineData("gift-chest", 7, "chest-levelup:0")]
    [InlineData("lamp-creator", 4, "coins:2")]
    [InlineData("magic-item", 1, "coins:1")]
    [InlineData("split-booster", 3, "split-booster:2")]
    public void LookupsResolveRetiredLevels(string chain, int level, string? expected)
    {
        var item = catalogue.getItem(chain, level);
        Assert.Equal(expected, item?.serializeId);
        // The lookup by saved id has to follow the same replacements, or a saved board would hold
        // other items than the rest of the game.
        Assert.Same(item, catalogue.getItemBySerializationId($"{chain}:{level}"));
    }

    [Theory]
    [InlineData("gift-chest", false)]
    [InlineData("lamp-creator", true)]
    [InlineData("split-booster", false)]
    [InlineData("tree-seed", true)]
    [InlineData("long-term-1-wool-creator", false)]
    public void ChainsKnowTheirKind(string chain, bool isGenerator)
    {
        var group = catalogue.itemGroups[chain];
        Assert.Equal(isGenerator, group.isGeneratorGroup);
        // The two flags go together on each level of these chains, so a change to one kind must
        // keep the other in step.
        Assert.All(group.originalItems, item => Assert.Equal(isGenerator, item.allowSellingIfNotLast));
    }

    [Theory]
    [InlineData("toolbox-creator", 3, 0, 37, 37)]
    [InlineData("furniture-gift-chest", 2, 23, 23, 23)]
    [InlineData("chest-web-seeds", 1, 11, 11, 11)]
    [InlineData("gift-chest", 6, 7, 7, 7)]
    [InlineData("tree-seed", 2, 5, 0, 0)]
    [InlineData("event-france-sightseeings-creator", 2, 7, 7, 1)]
    public void LimitsAreDerived(string chain, int level, int limit, int batch, int minBatch)
    {
        // Read from originalItems, since a lookup through getItem could return an item of another
        // chain for a retired level.
        var item = catalogue.itemGroups[chain].originalItems[level];
        // The smallest batch often equals the batch but is a value of its own: the last row has a
        // batch of 7 and a minimum of 1.
        Assert.Equal((limit, batch, minBatch), (item.productionLimit, item.productionItemsInBatch, item.minBatchSize));
    }

    /// <summary>
    /// Goes over the whole catalogue, so a newly added chain with a fixed sequence comes under this
    /// rule without any change here.
    /// </summary>
    [Fact]
    public void EveryLiveSequenceIsAsLongAsItsBatch() =>
        Assert.All(
            catalogue.items.Values.Where(item => item.producedItems is { fixedItemsMode: true }),
            item => Assert.Equal(item.productionItemsInBatch, item.producedItems?.getFixedItemsCount())
        );

    [Fact]
    public void WeightsShareOutTheRollsWhateverTheShuffle()
    {
        var table = Output("toolbox-creator", 5);
        // Each roll from 0 up to the total is used once, so the counts equal the weights exactly,
        // with no sampling error and whatever the order of the pairs.
        var counts = Enumerable
            .Range(0, table.totalProbability)
            .CountBy(roll => ProbabilityManager.getRandomElement(table.probabilityPairs, roll).item.serializeId);
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["tool:0"] = 75,
                ["tool:1"] = 10,
                ["tool:2"] = 5,
                ["gloves:0"] = 5,
                ["screw:0"] = 5,
            },
            counts.ToDictionary()
        );

        var withZero = Output("decoration-creator", 3).probabilityPairs;
        Assert.All(
            Enumerable.Range(0, 10),
            roll => Assert.Equal(0, ProbabilityManager.getRandomElement(withZero, roll).item.level)
        );
    }

    [Fact]
    public void SequencesGoInOrderAndPreferenceOnlySwaysDraws()
    {
        // A fixed sequence follows the position alone: the preferred screw is ignored, and
        // position -1 yields the same level as position 0.
        var chest = Output("coffee-gift-chest", 0);
        var screw = catalogue.requireItem("screw", 0);
        Assert.Equal(
            [0, 0, 0, 1, 1],
            Enumerable.Range(-1, 5).Select(position => chest.getNext(position, screw).item.level)
        );
        // This table is drawn by weight, so here the preferred item does decide the result.
        Assert.Same(screw, Output("toolbox-creator", 3).getNext(0, screw).item);

        var next = Output("chest-web-tools", 0).getNext(2);
        var content = new MergeCellContent(next.item);
        // The blocking layer is not part of the produced item; the post-processor puts it on the
        // content made from it.
        next.postProcessor?.Invoke(content);
        Assert.Equal((screw, BlockingLayerType.BlockedVisible), (content.item, content.blockingLayers));
    }

    [Fact]
    public void EachStepWeighsAsMuchAsAllBeforeIt()
    {
        // crystal:1, energy:0, energy:1, energy:1, energy:0, energy:1
        var shares = Output("piggy-gift-chest", 0).getProducedProbabilities();
        // The steps weigh 1, 1, 2, 4, 8 and 16, which makes 32. crystal:1 has the first 1,
        // energy:0 has 1 + 8 = 9 and energy:1 has 2 + 4 + 16 = 22.
        Assert.Equal([1 / 32f, 9 / 32f, 22 / 32f], shares.Values);
    }

    /// <summary>
    /// Fails the test when the level is missing or its producedItems is null or of another type, so
    /// callers need no checks.
    /// </summary>
    private MergeProducedItems Output(string chain, int level) =>
        Assert.IsType<MergeProducedItems>(catalogue.requireItem(chain, level).producedItems);
}
