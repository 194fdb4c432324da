using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Tasks.DailyTimer;

public sealed class DailyTimerTask : DailyKindTask
{
    public const int TASK_POPUP_ID = 33300002;

    public TimerTask timerTask { get; set; } = new();

    public override int taskPopUpId => TASK_POPUP_ID;
    public override string title => Translation._("Daily timer task");
    public override string analyticsName => $"{taskId}-daily-timer-task";
    public override string toastIfCanNotFinishTask => Translation._("This task requires more progress");

    public override TaskType getTaskType() => TaskType.DailyTimerTask;

    public override TaskRowTemplate getTaskPopUpRowTemplate() => TaskRowTemplate.DailyTimer;

    public override int getTaskPopUpPriority(bool canFinish) => 45;

    public override void fromJSON(JSONObject obj)
    {
        base.fromJSON(obj);
        timerTask = obj.readKey<TimerTask>("timerTask");
    }

    public override JSONObject toJSON() => base.toJSON().set("timerTask", timerTask.toJSON());
}
