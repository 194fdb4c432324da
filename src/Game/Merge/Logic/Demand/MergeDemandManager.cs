using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.Logic.Demand;

/// <summary>Knows what the open tasks need, sells it in the flash sale, and keeps the mixers' histories.</summary>
public sealed partial class MergeDemandManager : Manager<MergeDemandManager>
{
    public const int MAX_HISTORY_DEPTH_FOR_MIXERS = 2;

    private static readonly Dictionary<DemandType, TaskType[]> demandTaskTypeDictionary = new()
    {
        [DemandType.MainTask] = [TaskType.MainTask, TaskType.TournamentTask],
        [DemandType.SecondaryTask] = [TaskType.DailyTask, TaskType.TrainTask, TaskType.DailyTimerTask],
    };

    private readonly Dictionary<string, Dictionary<DemandType, MergeDemand>> demandCaches = [];

    public override void init()
    {
        LocalApi.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);
        calculateTimeToReduceRefreshSteps();
    }

    /// <summary>The demand of the controller's open tasks. Shared between callers until the items on its board change.</summary>
    public MergeDemand getTasksDemand(ITaskController? demandTaskController, DemandType demandType)
    {
        if (demandTaskController == null)
            return new MergeDemand();

        var cache = getOrCreateDemandCache(demandTaskController);
        if (!cache.TryGetValue(demandType, out var demand))
        {
            var tasks = demandTaskController
                .getActiveTasks()
                .Where(task => demandTaskTypeDictionary[demandType].Contains(task.getTaskType()));
            cache[demandType] = demand = new DemandCalculator(demandTaskController.tableController).getCurrentDemand(
                tasks.SelectMany(task => task.mergeItems)
            );
        }
        return demand;
    }

    /// <summary>The levels above what the open tasks of every kind ask for.</summary>
    public MergeDemand getTasksDemandWithHigherLevels(ITaskController demandTaskController) =>
        new DemandCalculator(demandTaskController.tableController).getFutureDemand(
            demandTaskController.getActiveTasks().SelectMany(task => task.mergeItems)
        );

    /// <summary>Whether one more merge would make the cell's item into something that a main task needs.</summary>
    public bool oneLevelToTaskItem(MergeCell cell) =>
        cell.content is { } content
        && getTasksDemand(TaskManager.Instance.mainTasksIfLoaded, DemandType.MainTask)
            .getExistingItemDemand(content.item, DemandMode.AllowAdvertising)
            is { levelsTillRequiredForTask: 1 };

    public ItemHistory? getItemHistory(string historyId) =>
        LocalApi.player.playerItemsHistory.getHistoryById(historyId);

    public void updateItemHistory(ItemHistory itemHistory) =>
        ApiPendingActions.Instance.addAction(
            new UpdateItemsHistoryAction(itemHistory),
            PendingActionMode.SaveImmediately
        );

    private Dictionary<DemandType, MergeDemand> getOrCreateDemandCache(ITaskController controller)
    {
        if (!demandCaches.TryGetValue(controller.controllerId, out var cache))
        {
            demandCaches[controller.controllerId] = cache = [];
            controller.tableController.onItemsOnTableChanged.subscribe(LocalApi.ManagersContext, cache.Clear);
        }
        return cache;
    }
}
