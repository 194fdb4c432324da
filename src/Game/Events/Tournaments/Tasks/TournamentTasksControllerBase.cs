using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Daily;

namespace Brindlewick.Game.Events.Tournaments.Tasks;

/// <summary>Keeps one task in the list while its tournament runs.</summary>
public abstract class TournamentTasksControllerBase : IExtraTaskController
{
    private const int TASKS_TO_INCREASE_COMPLEXITY = 5;

    private readonly TaskType taskType;

    protected TournamentTasksControllerBase(ITournamentManager manager, TaskType taskType)
    {
        (this.manager, this.taskType) = (manager, taskType);
        foreach (
            var change in new[]
            {
                manager.signalOnTournamentStart,
                manager.signalOnTournamentFinished,
                manager.onMatchesChanged,
            }
        )
            change.subscribe(LocalApi.ManagersContext, () => onTasksChanged.emit());
    }

    public Subject onTasksChanged { get; } = new();
    public ITournamentManager manager { get; }
    public bool isExtraTaskActive => manager.isTournamentActive && !manager.isTournamentExpired;

    protected abstract List<List<MergeItem>> listOfAllItems { get; }

    private static IMergeTableController board => MergeTablesManager.Instance.getMainTableController();
    private TournamentTaskBase? currentTask => manager.currentTournament.savedTournamentTask;

    public List<ITask> getActiveTasks() => isExtraTaskActive ? [currentTask ?? generateNewTask()] : [];

    public bool canFinishTask(ITask task, IMergeTableController tableController) =>
        task.getTaskType() == taskType
        && isExtraTaskActive
        && currentTask is { } current
        && tableController.isEnoughItems(current.mergeItems);

    public void finishTask(ITask task)
    {
        if (task.getTaskType() != taskType)
            return;
        manager.completeTournamentTask(1);
        board.useMergeItems(task.mergeItems);
        board.addItemsToTable(task.prizeItems, addToFront: false);
        generateNewTask();
        TaskManager.Instance.onExtraTaskFinished.emit(task);
    }

    /// <summary>Replaces the task with one of another chain, where the board allows it.</summary>
    public TournamentTaskBase generateNewTask()
    {
        int completed = manager.getPlayerCompletedTasks();
        var task = createTask(completed);
        task.mergeItems = TaskRequirementGenerator.getItemsForTask(
            board,
            listOfAllItems,
            taskLevel: completed > TASKS_TO_INCREASE_COMPLEXITY ? 1 : 0,
            oldGroupId: currentTask?.mergeItems.FirstOrDefault()?.item?.groupId
        );
        task.prizeItems = getPrizesForTask(ordinal: completed + 1);
        manager.updateTournamentTask(task);
        AnalyticsManager.Instance.logUnlockTask(task, manager.eventInfo);
        onTasksChanged.emit();
        return task;
    }

    protected abstract TournamentTaskBase createTask(int completedTasks);

    private static List<MergeItemQuantity> getPrizesForTask(int ordinal) =>
        LongTermTaskManager.Instance.longTermPrizesTaskIndex.Contains(ordinal)
        && LongTermTaskManager.Instance.getTaskPrize() is { } prize
            ? [new MergeItemQuantity(prize.serializeId, 1)]
            : [];
}

public sealed class TournamentTasksController()
    : TournamentTasksControllerBase(WeekendTournamentManager.Instance, TaskType.TournamentTask)
{
    private const int TASK_ID_OFFSET = 10000;

    protected override List<List<MergeItem>> listOfAllItems => TaskItemsForTournamentTask.Instance.listOfAllItems;

    protected override TournamentTaskBase createTask(int completedTasks) =>
        new TournamentTask { taskId = TASK_ID_OFFSET + completedTasks };
}

public sealed class ChampionsTournamentTasksController()
    : TournamentTasksControllerBase(ChampionsTournamentManager.Instance, TaskType.ChampionsTournamentTask)
{
    private const int TASK_ID_OFFSET = 40000;

    protected override List<List<MergeItem>> listOfAllItems => TaskItemsForChampionsTask.Instance.listOfAllItems;

    protected override TournamentTaskBase createTask(int completedTasks) =>
        new ChampionsTournamentTask { taskId = TASK_ID_OFFSET + completedTasks };
}
