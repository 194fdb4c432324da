/*
 * Checks the rules that decide what can be done with an item on the board: the actions its info
 * offers, when a producer gives something, what a merge brings besides its result, and what a
 * mixer asks for. The tests call the board's mergeRules, or the item's requiredItems, on cells and
 * contents built by hand, so no board is opened. Describe turns an info into a line of words for
 * the table of cases. Recharge and Wanted drive a mixer from one request to the next; Recharge
 * replaces the mixer's requiredItems, so the order of calls matters.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Tests.Support;
using static Brindlewick.Game.Merge.Model.BlockingLayerType;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(MergeRulesTests))]
public class MergeRulesTests
{
    [Fact]
    public void ItemInfoOffersWhatTheItemAllows() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            (string item, BlockingLayerType layer, string offers)[] cases =
            [
                ("tool:0", None, "merge sell upgrade duplicate"),
                ("tool:1", None, "merge sell upgrade split duplicate"),
                ("tool:14", None, "top sell split duplicate"),
                ("tool:1", BlockedVisible, "merge unblock-30"),
                ("tool:1", BlockedNonVisible, "unblock-50"),
                ("tool:2", VideoBubble, "unblock-3"),
                ("toolbox-creator:3", None, "merge Click charge"),
                ("lamp:3", None, "merge EmptySpace sell"),
                ("coins:2", None, "merge consume-5 upgrade"),
                ("chest-levelup:0", None, ""),
                ("event-japan-tableware-creator:0", None, "top Click wants"),
            ];
            foreach (var (item, layer, offers) in cases)
            {
                // The cell is made for this call and has no neighbours, so the info comes from the
                // item and its layer alone.
                var info = game.Board.mergeRules.getMergeItemInfo(new() { content = game.Content(item, layer) });
                // Item and layer stand on both sides of the comparison, so that a failure names
                // its case.
                Assert.Equal($"{item} {layer}: {offers}", $"{item} {layer}: {Describe(info)}");
            }
        });

    [Fact]
    public void ProducersWorkOnlyWithCharges() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var rules = game.Board.mergeRules;
            (string item, int charges, MergeCellContentTag tag, bool produces)[] cases =
            [
                ("toolbox-creator:3", 1, MergeCellContentTag.None, true),
                ("toolbox-creator:3", 0, MergeCellContentTag.None, false),
                ("toolbox-creator:3", 36, MergeCellContentTag.NeedsMinBatchRespawned, false),
                ("toolbox-creator:3", 37, MergeCellContentTag.NeedsMinBatchRespawned, true),
                ("tree-seed:2", 0, MergeCellContentTag.None, true),
                ("pot-gift-chest:0", 5, MergeCellContentTag.LockedChest, false),
                ("pot-gift-chest:0", 0, MergeCellContentTag.UnlockedChest, false),
                ("pot-gift-chest:0", 5, MergeCellContentTag.UnlockedChest, true),
                ("magic-item-creator:0", 0, MergeCellContentTag.None, false),
            ];
            // The row is compared with a copy of itself that holds the real answer, so a failure
            // prints the whole case. The batch tag makes the threshold visible: 36 charges are
            // refused and 37 are enough, while without the tag a single charge will do.
            foreach (var row in cases)
            {
                var cell = new MergeCell
                {
                    content = new(Item(row.item)) { remainingItems = row.charges, tag = row.tag },
                };
                Assert.Equal(
                    row,
                    row with
                    {
                        produces = rules.canProduceFromContent(cell) != MergeProducedByInteraction.None,
                    }
                );
            }

            // The same toolbox that produces in the first row gives nothing here, where its cell
            // lies on floor 1 under a cloud.
            var underCloud = new MergeCell { coordinates = new(0, 0, 1), content = game.Content("toolbox-creator:3") };
            Assert.Equal(MergeProducedByInteraction.None, rules.canProduceFromContent(underCloud));
            // The argument is the item that the merge makes, not the one that is merged: a new
            // tool:4 brings one extra item, a new tool:3 or coins:4 none.
            Assert.Equal(
                [0, 1, 0],
                new[] { "tool:3", "tool:4", "coins:4" }.Select(id => rules.getExtraItemsOnMerge(Item(id)).Count)
            );
        });

    [Fact]
    public void AMixerAsksItsScriptAndThenNeverRunsDry() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var kettle = game.Content("event-japan-tableware-creator:0");
            game.Board.mergeRules.prepareToPuttingOnBoard(kettle); // as when it leaves the queue

            // One request from the preparation and 40 recharges make 41. Wanted fails on a mixer
            // without exactly one request, so building this list is itself the check that the
            // mixer never runs dry.
            List<MergeItem> asked = [Wanted(kettle), .. Enumerable.Range(0, 40).Select(_ => Recharge(kettle, null))];
            Assert.Equal([1, 2, 3], asked.Take(3).Select(item => item.level));
            // After 41 requests the item still holds its seven pairs, so asking does not use them
            // up.
            Assert.Equal(7, kettle.item.requiredItems?.probabilityPairs.Count);
        });

    [Fact]
    public void AMixerAsksForWhatTheGeneratorsMakeWithoutRepeating() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var mixer = game.Content("magic-item-creator:0");
            // The list is built at once, because Recharge changes the mixer: a lazy sequence would
            // ask anew each time it was read.
            var asked = Enumerable.Range(0, 12).Select(_ => Recharge(mixer, [Item("cleaning-creator:3")])).ToList();
            Assert.All(asked, item => Assert.Equal("cleaning", item.groupId));
            // The twelve requests are checked as four groups of three. The same item may come back
            // in a later group.
            Assert.All(asked.Chunk(3), three => Assert.Distinct(three));

            // With no generators at all the mixer still gets a request, or Wanted would fail, and
            // that request is not yet met.
            Recharge(mixer, []);
            Assert.False(mixer.requiredItems.isRequirementComplete());
        });

    /// <summary>
    /// Assert.Single makes this a check as well as a getter: no request, or more than one, fails
    /// the test.
    /// </summary>
    private static MergeItem Wanted(MergeCellContent mixer) =>
        Item(Assert.Single(mixer.requiredItems).mergeItemSerializationId);

    /// <summary>
    /// Replaces the mixer's request whether or not the last one was met. An item that has no
    /// requiredItems ends with an empty list, on which Wanted fails.
    /// </summary>
    private static MergeItem Recharge(MergeCellContent mixer, List<MergeItem>? generators)
    {
        mixer.requiredItems = mixer.item.requiredItems?.getItemsToCharge(mixer, generators) ?? [];
        return Wanted(mixer);
    }

    /// <summary>
    /// The words come in the order of this list, so the expected strings must keep it: "sell"
    /// stands before "upgrade", for example. An info to which nothing applies gives an empty
    /// string.
    /// </summary>
    private static string Describe(MergeItemInfo info)
    {
        (bool applies, string word)[] words =
        [
            (info.canMerge, "merge"),
            (info.isMaxLevel, "top"),
            (info.producedByInteraction != MergeProducedByInteraction.None, $"{info.producedByInteraction}"),
            (info.canSell, "sell"),
            (info.canConsume, $"consume-{info.consumeAmount}"),
            (info.isBlocked, $"unblock-{info.unblockPrice}"),
            (info.isRequireItems, "wants"),
            (info.boosterUpgrade, "upgrade"),
            (info.boosterBreakdown, "split"),
            (info.boosterDuplicate, "duplicate"),
            (info.boosterSupercharger, "charge"),
        ];
        return string.Join(' ', words.Where(entry => entry.applies).Select(entry => entry.word));
    }
}
