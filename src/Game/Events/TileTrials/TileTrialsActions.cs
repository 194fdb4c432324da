namespace Brindlewick.Game.Events.TileTrials;

public sealed class UpdateTileTrialsEventAction(PlayerTileTrialsEvent tileTrialsEvent) : PendingAction
{
    // Kept as it is now: the saves of single tiles that follow are played over it again on every fresh record.
    private readonly JSONObject snapshot = tileTrialsEvent.toJSON();

    public override string actionId => "gameEvents.tileTrials.update";

    public override JSONObject getActionParams() => new JSONObject().set("tileTrialsEvent", snapshot);

    public override void updatePlayer(Player player) =>
        player.ongoingEvents.tileTrialsEvent = snapshot.read<PlayerTileTrialsEvent>();
}

/// <param name="taskId">The id that the tile had before the change.</param>
public sealed class UpdateTileTrialsTaskAction(TileTrialsTaskId taskId, TileTrialsTask task) : PendingAction
{
    public override string actionId => "gameEvents.tileTrials.update.task";

    public override bool allowReplacement => true;

    // A save that gave its tile another id must arrive, even when a second tile has since taken the old id.
    public override bool shouldReplace(PendingAction oldAction) =>
        oldAction is UpdateTileTrialsTaskAction older && older.savesInPlace(taskId);

    public override JSONObject getActionParams() => new JSONObject().set("taskId", taskId).set("task", task);

    public override void updatePlayer(Player player) =>
        player.ongoingEvents.tileTrialsEvent.tileTrialsSetData.replaceTask(taskId, task);

    private bool savesInPlace(TileTrialsTaskId id) => taskId == id && task.taskIndex == id;
}
