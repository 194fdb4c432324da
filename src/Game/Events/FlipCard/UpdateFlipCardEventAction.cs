/*
 * Carries a flip card event record to the base action under its record name, and updatePlayer puts
 * that same object into the player.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.FlipCard;

public sealed class UpdateFlipCardEventAction(PlayerFlipCardEvent flipCardEvent)
    : EventRecordAction("playerFlipCardEvent", flipCardEvent)
{
    public override string actionId => "gameEvents.flipCardEvent.update";

    public override void updatePlayer(Player player) => player.ongoingEvents.flipCardEvent = flipCardEvent;
}
