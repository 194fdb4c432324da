/*
 * Saves the sale's record to the server and puts the same object into the player's ongoing events.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.EnergySale;

public sealed class UpdateEnergySaleEventAction(PlayerEnergySaleEvent sale)
    : EventRecordAction("playerEnergySaleEvent", sale)
{
    public override string actionId => "gameEvents.energySaleEvent.update";

    public override void updatePlayer(Player player) => player.ongoingEvents.energySaleEvent = sale;
}
