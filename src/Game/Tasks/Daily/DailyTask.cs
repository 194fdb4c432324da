namespace Brindlewick.Game.Tasks.Daily;

/// <summary>One step of the day's chain of deliveries; its id is the index of the step.</summary>
public sealed class DailyTask : DailyKindTask
{
    public const int TASK_POPUP_ID = 33300001;

    public bool isInitialized => mergeItems.Count > 0 && prizeItems.Count > 0;

    public override int taskPopUpId => TASK_POPUP_ID;
    public override string title => Translation._("Daily task");
    public override string analyticsName => $"{taskId}-daily-task";
    public override string toastIfCanNotFinishTask => Translation._("This task requires more items");

    public override TaskType getTaskType() => TaskType.DailyTask;

    public override TaskRowTemplate getTaskPopUpRowTemplate() => TaskRowTemplate.Daily;

    public override int getTaskPopUpPriority(bool canFinish) => 50;
}
