namespace Brindlewick.Server.Actions;

/// <summary>
/// The server has no task book: a task's items, prizes and price arrive as actions of their own, and any world may
/// be named.
/// </summary>
internal static class TaskActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.On("world.tasks.approve-task", Approve);
        actions.On(
            "world.tasks.buy-new-decor",
            (player, parcel) => Own(TaskOf(player, parcel), parcel.Number("serverId"))
        );
        actions.On(
            "world.tasks.set-task-meta-data",
            (player, parcel) => WorldOf(player, parcel)["metaData"] = parcel.Array("taskMetaData")
        );
        actions.Replace("merge.dailytask.save", at: "mergeData.dailyTasksStatus");
        actions.Replace("merge.dailytimertask.save", at: "mergeData.dailyTimerTaskStatus");
        actions.Replace("merge.daily-video-task.save", at: "mergeData.dailyVideoTaskStatus");
    }

    // The variant that the task showed until now stays owned; for a fresh record that is 0.
    private static void Approve(PlayerRecord player, Parcel parcel)
    {
        var task = TaskOf(player, parcel);
        Own(task, task.Number("serverId"));
        task["serverId"] = parcel.Number("serverId");
    }

    private static void Own(JsonObject task, long serverId) => task.ArrayAt("boughtDecors").AddOnce(serverId);

    private static JsonObject WorldOf(PlayerRecord player, Parcel parcel) =>
        player.Root.ArrayAt("worlds.worldsList").FindOrAdd("worldId", parcel.Text("worldId"));

    private static JsonObject TaskOf(PlayerRecord player, Parcel parcel) =>
        WorldOf(player, parcel).ArrayAt("tasks").FindOrAdd("taskId", parcel.Number("taskId"));
}
