/*
 * Registers how two event parcels change the player's record: one upserts a single merge event,
 * the other replaces a whole section.
 */
namespace Brindlewick.Server.Actions;

internal static class TravelActions
{
    public static void AddTo(ActionTable actions)
    {
        // The status is matched by its eventId, so other events keep theirs.
        actions.On(
            "merge-events.set-status",
            (player, parcel) =>
                player
                    .Root.ArrayAt("ongoingEvents.mergeEvents.currentEvents")
                    .Upsert(parcel.Object("status"), by: "eventId")
        );
        actions.Replace(
            "gameEvents.limitedTimeLocationEvent.updateEvent",
            at: "ongoingEvents.limitedTimeLocations",
            from: "playerLimitedTimeLocations"
        );
    }
}
