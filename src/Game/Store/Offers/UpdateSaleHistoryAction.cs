namespace Brindlewick.Game.Store.Offers;

public sealed class UpdateSaleHistoryAction(SaleHistory saleHistory) : PendingAction
{
    public override string actionId => "economics.saleHistory.update";
    public override bool allowReplacement => true;

    public override bool shouldReplace(PendingAction oldAction) => true;

    public override JSONObject getActionParams() => new JSONObject().set("salesHistory", saleHistory);

    public override void updatePlayer(Player player) => player.ongoingEvents.salesHistory = saleHistory;
}
