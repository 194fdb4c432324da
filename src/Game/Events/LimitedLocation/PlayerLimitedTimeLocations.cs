/*
 * Stores the event's end time as JSON and, through a pending action queued by the manager, puts a
 * new record into the player's ongoing events.
 */
using Brindlewick.Game.Events.Common;

namespace Brindlewick.Game.Events.LimitedLocation;

public sealed class PlayerLimitedTimeLocations : JSONSupport
{
    /// <summary>The end of the latest window. Nothing clears it.</summary>
    public BackendTime eventFinishDate;

    public override JSONObject toJSON() => new JSONObject().set("eventFinishDate", eventFinishDate);

    public override void fromJSON(JSONObject obj) => eventFinishDate = obj.getTime("eventFinishDate");
}

public sealed class UpdateLimitedTimeLocationEventAction(PlayerLimitedTimeLocations playerLimitedTimeLocations)
    : EventRecordAction("playerLimitedTimeLocations", playerLimitedTimeLocations)
{
    public override string actionId => "gameEvents.limitedTimeLocationEvent.updateEvent";

    /// <summary>
    /// The player receives the same object that was given to the action, not a copy.
    /// </summary>
    public override void updatePlayer(Player player) =>
        player.ongoingEvents.limitedTimeLocations = playerLimitedTimeLocations;
}
