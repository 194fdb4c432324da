/*
 * Replaces the player's whole piggy record with the given one and passes that same record to the
 * base action under "playerPiggyEvent".
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.Piggy;

public sealed class UpdatePiggyEventAction(PlayerPiggyEvent piggyEvent)
    : EventRecordAction("playerPiggyEvent", piggyEvent)
{
    public override string actionId => "gameEvents.piggyBank.update";

    public override void updatePlayer(Player player) => player.ongoingEvents.piggyEvent = piggyEvent;
}
