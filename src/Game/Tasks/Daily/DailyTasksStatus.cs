namespace Brindlewick.Game.Tasks.Daily;

public sealed record DailyTasksStatus : IJsonSupport
{
    /// <summary>The step that the player is on; one past the last when the day's chain is done.</summary>
    public int currentDailyTaskIndex { get; set; }
    public DailyTask? savedDailyTask { get; set; }

    /// <summary>When the chain was last reset or got a task; it decides the chain's day.</summary>
    public BackendTime savedTimeForDailyTask { get; set; } = BackendTime.Unknown;

    public void fromJSON(JSONObject obj)
    {
        currentDailyTaskIndex = obj.getInt("currentDailyTaskIndex");
        savedDailyTask = obj.readOptionalKey<DailyTask>("savedDailyTask");
        savedTimeForDailyTask = obj.getTime("savedTimeForDailyTask");
    }

    public JSONObject toJSON() =>
        new JSONObject()
            .set("currentDailyTaskIndex", currentDailyTaskIndex)
            .set("savedDailyTask", savedDailyTask)
            .set("savedTimeForDailyTask", savedTimeForDailyTask);
}

public sealed class UpdateDailyTaskAction(DailyTasksStatus dailyTasksStatus) : MergeSaveAction
{
    public override string actionId => "merge.dailytask.save";

    public override JSONObject getActionParams() => new JSONObject().set("dailyTasksStatus", dailyTasksStatus);

    public override void updatePlayer(MergePlayer player) => player.dailyTasksStatus = dailyTasksStatus;
}
