/*
 * Carries a gift rush record, and puts it in the player's ongoing events when it is applied.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.GiftRush;

public sealed class UpdateGiftRushEventAction(PlayerGiftRushEvent giftRush)
    : EventRecordAction("playerGiftRushEvent", giftRush)
{
    public override string actionId => "gameEvents.giftRushEvent.update";

    public override void updatePlayer(Player player) => player.ongoingEvents.giftRushEvent = giftRush;
}
