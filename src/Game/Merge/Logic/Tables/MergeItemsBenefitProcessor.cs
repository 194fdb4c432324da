using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>Puts the board items of a grant at the front of the named boards' queues. A board that is gone is skipped.</summary>
public sealed class MergeItemsBenefitProcessor : IBenefitProcessor
{
    public void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime)
    {
        foreach (var item in benefit.mergeItems)
        {
            if (
                MergeTablesManager.Instance.getTableController(item.tableId) is not { } controller
                || player.mergeData.getTable(item.tableId) is not { } board
            )
                continue;

            // The server does the same, so the revision is the same however often the action is applied again.
            board.revisionId = benefitId;
            MergeTablesManager.applyAddPendingContentToGivenTable(
                board.table,
                controller.createNewContent(item),
                addToFront: true
            );
        }
    }

    public void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    )
    {
        foreach (var items in benefit.mergeItems.GroupBy(item => item.tableId))
        {
            if (MergeTablesManager.Instance.getTableController(items.Key) is { } controller)
                controller.addItemsToTable(items, addToFront: true);
            else
                Log.Warning($"Granted items are skipped: there is no board \"{items.Key}\"");
        }
    }
}
