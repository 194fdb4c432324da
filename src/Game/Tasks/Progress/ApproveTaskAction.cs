namespace Brindlewick.Game.Tasks.Progress;

/// <summary>Marks a task done with a decor variant. The variant that it showed before stays owned.</summary>
public sealed class ApproveTaskAction(string worldId, int taskId, int serverId, bool isEdit) : PendingAction
{
    public override string actionId => "world.tasks.approve-task";

    public override JSONObject getActionParams() =>
        new JSONObject().set("taskId", taskId).set("worldId", worldId).set("serverId", serverId).set("isEdit", isEdit);

    public override void updatePlayer(Player player)
    {
        var task = player.worlds.getOrCreateWorld(worldId).getOrCreateTask(taskId);
        task.markAsBought(task.serverId);
        task.serverId = serverId;
    }
}
