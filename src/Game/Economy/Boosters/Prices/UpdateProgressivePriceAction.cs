/*
 * Carries one price record as a pending action: its parameters hold the record, and updatePlayer
 * adds it to the player's prices or replaces the one with the same id.
 */
namespace Brindlewick.Game.Economy.Boosters.Prices;

public sealed class UpdateProgressivePriceAction(ProgressivePrices progressivePrices) : PendingAction
{
    public override string actionId => "economics.progressivePrice.update";

    public override JSONObject getActionParams() => new JSONObject().set("progressivePrices", progressivePrices);

    public override void updatePlayer(Player player) =>
        player.coreData.playerProgressivePrice.createNewOrUpdate(progressivePrices);
}
