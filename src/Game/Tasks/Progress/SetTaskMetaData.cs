/*
 * Replaces a world's whole list of task metadata, so an entry missing from the new list is lost;
 * the player gets a copy of the list, not the list that getActionParams reads.
 */
namespace Brindlewick.Game.Tasks.Progress;

public sealed class SetTaskMetaData(string worldId, List<TaskMetaData> taskMetaData) : PendingAction
{
    public override string actionId => "world.tasks.set-task-meta-data";
    public override bool allowReplacement => true;

    public override bool shouldReplace(PendingAction oldAction) => true;

    public override JSONObject getActionParams() =>
        new JSONObject().set("taskMetaData", taskMetaData).set("worldId", worldId);

    public override void updatePlayer(Player player) =>
        player.worlds.getOrCreateWorld(worldId).metaData = [.. taskMetaData];
}
