namespace Brindlewick.Game.Events.LimitedLocation;

public sealed class PlayerLimitedTimeLocations : JSONSupport
{
    /// <summary>The end of the latest window. Nothing clears it.</summary>
    public BackendTime eventFinishDate;

    public override JSONObject toJSON() => new JSONObject().set("eventFinishDate", eventFinishDate);

    public override void fromJSON(JSONObject obj) => eventFinishDate = obj.getTime("eventFinishDate");
}

public sealed class UpdateLimitedTimeLocationEventAction(PlayerLimitedTimeLocations playerLimitedTimeLocations)
    : PendingAction
{
    public override string actionId => "gameEvents.limitedTimeLocationEvent.updateEvent";
    public override bool allowReplacement => true;

    public override bool shouldReplace(PendingAction oldAction) => true;

    public override JSONObject getActionParams() =>
        new JSONObject().set("playerLimitedTimeLocations", playerLimitedTimeLocations);

    public override void updatePlayer(Player player) =>
        player.ongoingEvents.limitedTimeLocations = playerLimitedTimeLocations;
}
