namespace Brindlewick.Game.Tasks.DailyVideo;

public sealed record DailyVideoTaskStatus : IJsonSupport
{
    /// <summary>How many videos were rewarded today.</summary>
    public int currentVideoTaskIndex { get; set; }
    public BackendTime lastVideoTaskResetTime { get; set; } = BackendTime.Unknown;

    public void fromJSON(JSONObject obj)
    {
        currentVideoTaskIndex = obj.getInt("currentVideoTaskIndex");
        lastVideoTaskResetTime = obj.getTime("lastVideoTaskResetTime");
    }

    public JSONObject toJSON() =>
        new JSONObject()
            .set("currentVideoTaskIndex", currentVideoTaskIndex)
            .set("lastVideoTaskResetTime", lastVideoTaskResetTime);
}

public sealed class UpdateDailyVideoTaskAction(DailyVideoTaskStatus dailyVideoTaskStatus) : MergeSaveAction
{
    public override string actionId => "merge.daily-video-task.save";

    public override JSONObject getActionParams() => new JSONObject().set("dailyVideoTaskStatus", dailyVideoTaskStatus);

    public override void updatePlayer(MergePlayer player) => player.dailyVideoTaskStatus = dailyVideoTaskStatus;
}
