/*
 * Refills producers by shifting their timers rather than adding charges. The single recharge edits
 * a cell in place, and the one for the whole board repeats it per generator and then saves once.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Tables;

public static class MergeTableControllerExtension
{
    /// <summary>Moves a producer's refill timer back by a whole batch. Does not save.</summary>
    public static void rechargeGenerator(this IMergeTableController tableController, MergeCell cellOnBoard)
    {
        var rules = tableController.mergeRules;
        if (
            cellOnBoard.content is not { } content
            || !rules.isProductionType(content.item)
            || !rules.canHaveTimeConstraint(cellOnBoard)
        )
            return;

        // With a batch time of 60000 ms, the timer now counts from a minute earlier, as if a whole
        // batch time had passed.
        content.lastItemRespawn -= content.item.productionBatchRespawn;
        if (content.tag == MergeCellContentTag.NeedsMinBatchRespawned)
            content.tag = MergeCellContentTag.None;
    }

    public static void rechargeAllGenerators(this IMergeTableController tableController)
    {
        foreach (var cell in tableController.getGeneratorMergeCellsFromBoard())
            tableController.rechargeGenerator(cell);
        tableController.setNewTable(tableController.currentTable, PendingActionMode.SaveImmediately);
    }
}
