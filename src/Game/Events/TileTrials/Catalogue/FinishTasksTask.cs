/*
 * Asks the player to finish a number of tasks of given types. The private constructor leaves two
 * variants, main tasks or daily and tournament tasks. taskTypes decides availability here and
 * filters finished tasks in FinishTasksProgressHandler. Both variants count as one kind, because
 * isSameKind is not overridden, so a set holds one of them at most.
 */
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Events.TileTrials.Catalogue;

public sealed class FinishTasksTask : TileTaskData
{
    private FinishTasksTask(int count, string taskName, params TaskType[] taskTypes)
        : base(TileTrialsTaskType.FinishTasks, count, taskName, LazyTranslation._("Finish tasks")) =>
        this.taskTypes = taskTypes;

    public IReadOnlyList<TaskType> taskTypes { get; }

    public override Sprite icon => Icons.tasks;

    public static FinishTasksTask finishBoardTasks(int count) =>
        new(count, LazyTranslation._("Finish main tasks"), TaskType.MainTask);

    public static FinishTasksTask finishDailyOrTournamentTasks(int count) =>
        new(
            count,
            LazyTranslation._("Finish daily or tournament tasks"),
            TaskType.DailyTask,
            TaskType.DailyTimerTask,
            TaskType.DailyVideoTask,
            TaskType.TournamentTask
        );

    public override bool isTaskAvailable()
    {
        var mainTasks = TaskManager.Instance.mainTasks;
        // For the second variant one active source is enough. A missing daily controller gives
        // null, and the comparison with true turns that into false.
        return taskTypes.Contains(TaskType.MainTask)
            ? mainTasks.getTasksForTaskPopUp().Exists(task => task.getTaskType() == TaskType.MainTask)
            : WeekendTournamentManager.Instance.isTournamentActive
                || mainTasks.getExtraTaskController<DailyTaskController>()?.isExtraTaskActive() == true;
    }
}
