using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Tasks.DailyVideo;

/// <summary>The current rung of the day's ladder of videos. It is made afresh on each request and never saved.</summary>
public sealed class DailyVideoTask : DailyKindTask
{
    public const int TASK_POPUP_ID = 33300003;

    public override int taskPopUpId => TASK_POPUP_ID;
    public override string title => Translation._("Video rewards");
    public override string analyticsName => $"{taskId}-daily-video-task";
    public override string toastIfCanNotFinishTask =>
        Translation._("The video is not available now. Please try again later");

    public override TaskType getTaskType() => TaskType.DailyVideoTask;

    public override TaskRowTemplate getTaskPopUpRowTemplate() => TaskRowTemplate.DailyVideo;

    public override int getTaskPopUpPriority(bool canFinish) => 60;
}
