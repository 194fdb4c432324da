/*
 * Yields the actions on merge tables, pending items, item histories and store offers for the
 * parity tests. The rows lean on each other: a table has to be saved before content can be added
 * to or removed from it, and later rows repeat ids that earlier ones stored. The helpers at the
 * end build small tables and histories from item ids.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Server.Parity;

public sealed class BoardRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        // No table "main" has been saved yet, so there is nothing to add to. This row must stay
        // ahead of the first Save.
        yield return new ParityRow(new MergeTableAddPendingContent("main", Contents("dog:0"), false))
        {
            ChangesNothing = true,
        };
        yield return Save("main", onCell: "tool:0", pending: "screw:0");
        yield return Save("travel-world", onCell: "cat:0");
        yield return new MergeTableAddPendingContent("main", Contents("tool:1", "tool:2"), addToFront: true);
        yield return new MergeTableAddPendingContent("main", Contents("dog:1", "tool:2"), addToFront: false);
        // By now "tool:2" is pending twice, once from each add above, so this removal meets a
        // duplicate.
        yield return new MergeTableRemovePendingContent("main", new(Item("tool:2")));
        // "cat:3" was never put among the pending items of "main", so the removal finds nothing.
        yield return new ParityRow(new MergeTableRemovePendingContent("main", new(Item("cat:3"))))
        {
            ChangesNothing = true,
        };
        yield return Save("main", onCell: "tool:3", pending: "paint:0");

        yield return new MergeTableKnownItemsSave { knownItems = ["tool:0", "dog:1"] };
        yield return new PendingFreeItemsSave(new() { items = Quantities("tool:0") });
        // An empty list after one with "tool:0" must change the record, so the saved items have to
        // go.
        yield return new PendingFreeItemsSave(new());
        yield return History("magic-item-creator:0", "tool:4");
        yield return History("event-japan-tableware-creator:0", "event-japan-flowers-item:1");
        // The same history as two rows above with another item, after a different history was
        // saved between them.
        yield return History("magic-item-creator:0", "dog:3");

        MergeOfferItem line = new()
        {
            itemQuantity = new("tool:3", 5),
            price = 7,
            currency = MergeOfferItem.Currency.Video,
            tableId = "main",
        };
        yield return new StoreOfferSaveAction
        {
            storeOffer = new() { validUntil = BackendTime.BackendNow, offers = [line] },
        };
    }

    private static List<MergeCellContent> Contents(params string[] ids) =>
        [.. ids.Select(id => new MergeCellContent(Item(id)))];

    /// <summary>
    /// The item sits in cell (1, 0) of a 2 by 2 table, and leaving out pending gives an empty list.
    /// </summary>
    private static MergeTableSaveTableAction Save(string tableId, string onCell, params string[] pending)
    {
        var table = new MergeTable(2, 2, 1) { pendingContent = Contents(pending) };
        Cell(table, 1, 0).content = new(Item(onCell));
        return new(
            new()
            {
                tableId = tableId,
                revisionId = Guid.NewGuid(),
                table = table,
            }
        );
    }

    private static UpdateItemsHistoryAction History(string mixer, string asked) =>
        new(
            new()
            {
                historyId = mixer,
                maxSize = 2,
                requiredItemsHistory = [new(asked, 1)],
            }
        );
}
