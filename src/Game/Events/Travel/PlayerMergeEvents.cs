/*
 * Keeps the player's event statuses and defines the pending action that stores one. Applying the
 * action swaps the status in by event id, or adds it if the id is new.
 */
namespace Brindlewick.Game.Events.Travel;

public sealed class PlayerMergeEvents : IJsonSupportRead
{
    /// <summary>One for each event that has ever run.</summary>
    public List<MergeEventStatus> currentEvents = [];

    public void setEventStatus(string? id, MergeEventStatus status)
    {
        if (!string.IsNullOrEmpty(id))
            currentEvents.AddOrReplace(status, old => old.eventId == id);
    }

    public void fromJSON(JSONObject obj) => currentEvents = obj.readArray<MergeEventStatus>("currentEvents");
}

public sealed class MergeGameEventSetStatus(MergeEventStatus status) : PendingAction
{
    private string? eventId => status.eventId;

    public override string actionId => "merge-events.set-status";
    public override bool allowReplacement => true;

    /// <summary>
    /// Each action carries the whole status, so a newer one makes the older one for that event
    /// needless. Actions for other events stay.
    /// </summary>
    public override bool shouldReplace(PendingAction oldAction) =>
        oldAction is MergeGameEventSetStatus older && older.eventId == eventId;

    public override JSONObject getActionParams() => new JSONObject().set("status", status);

    public override void updatePlayer(Player player) =>
        player.ongoingEvents.mergeEvents.setEventStatus(eventId, status);
}
