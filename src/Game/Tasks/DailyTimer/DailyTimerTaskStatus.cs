namespace Brindlewick.Game.Tasks.DailyTimer;

public sealed record DailyTimerTaskStatus : IJsonSupport
{
    /// <summary>The goal was collected or has lapsed.</summary>
    public bool isTaskDone { get; set; }
    public DailyTimerTask? savedDailyTimerTask { get; set; }

    /// <summary>When the goal was set.</summary>
    public BackendTime savedTimeForDailyTimerTask { get; set; } = BackendTime.Unknown;

    /// <summary>The value of the goal's counter when the goal was set.</summary>
    public int startingProgress { get; set; }

    public void fromJSON(JSONObject obj)
    {
        isTaskDone = obj.getBool("isTaskDone");
        savedDailyTimerTask = obj.readOptionalKey<DailyTimerTask>("savedDailyTimerTask");
        savedTimeForDailyTimerTask = obj.getTime("savedTimeForDailyTimerTask");
        startingProgress = obj.getInt("startingProgress");
    }

    public JSONObject toJSON() =>
        new JSONObject()
            .set("isTaskDone", isTaskDone)
            .set("savedDailyTimerTask", savedDailyTimerTask)
            .set("savedTimeForDailyTimerTask", savedTimeForDailyTimerTask)
            .set("startingProgress", startingProgress);
}

public sealed class UpdateDailyTimerTaskAction(DailyTimerTaskStatus dailyTimerTaskStatus) : MergeSaveAction
{
    public override string actionId => "merge.dailytimertask.save";

    public override JSONObject getActionParams() => new JSONObject().set("dailyTimerTaskStatus", dailyTimerTaskStatus);

    public override void updatePlayer(MergePlayer player) => player.dailyTimerTaskStatus = dailyTimerTaskStatus;
}
