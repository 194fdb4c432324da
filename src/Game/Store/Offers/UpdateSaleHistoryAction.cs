/*
 * Records the given sale history under "salesHistory" and, when applied to a player, replaces the
 * one held there.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Store.Offers;

public sealed class UpdateSaleHistoryAction(SaleHistory saleHistory) : EventRecordAction("salesHistory", saleHistory)
{
    public override string actionId => "economics.saleHistory.update";

    public override void updatePlayer(Player player) => player.ongoingEvents.salesHistory = saleHistory;
}
