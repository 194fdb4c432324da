/*
 * Carries the energy event's record under its key, and updatePlayer puts that same object in place
 * of the player's current one.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.EnergyShop;

public sealed class UpdateEnergyShopEventAction(PlayerEnergyShopEvent shopEvent)
    : EventRecordAction("playerEnergyShopEvent", shopEvent)
{
    public override string actionId => "gameEvents.energyShopEvent.update";

    public override void updatePlayer(Player player) => player.ongoingEvents.energyShopEvent = shopEvent;
}
