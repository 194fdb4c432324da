/*
 * Registers one save for each event, all through Replace, so an action must carry the event's
 * complete record and nothing is merged with the stored one.
 */
namespace Brindlewick.Server.Actions;

/// <summary>The events that the game runs by itself, and whose records it saves whole.</summary>
internal static class SmallEventActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.Replace("gameEvents.piggyBank.update", at: "ongoingEvents.playerPiggyEvent");
        // The parameter is named here because it differs from the path's last key, flipCardEvent.
        // The piggy bank needs no such name: its path already ends in playerPiggyEvent.
        actions.Replace(
            "gameEvents.flipCardEvent.update",
            at: "ongoingEvents.flipCardEvent",
            from: "playerFlipCardEvent"
        );
        actions.Replace(
            "gameEvents.giftRushEvent.update",
            at: "ongoingEvents.giftRushEvent",
            from: "playerGiftRushEvent"
        );
        actions.Replace(
            "gameEvents.energyShopEvent.update",
            at: "ongoingEvents.energyShopEvent",
            from: "playerEnergyShopEvent"
        );
        actions.Replace(
            "gameEvents.energySaleEvent.update",
            at: "ongoingEvents.energySaleEvent",
            from: "playerEnergySaleEvent"
        );
    }
}
